/*
 * Plays the weekly league through the whole game: scoring, absences, the result and its prize, the
 * badge, the rules download and the player's name. `Score` puts earnings straight into the week's
 * and the session's sums, and absences then let the rivals move or the week end. Tests either
 * restart the game or, through `SitOutTheWeek`, leave it minimised, and the two differ in how soon
 * the result appears.
 */
namespace CartridgeMogul.Tests;

public sealed class LeagueTests
{
    /// <summary>
    /// Far more than the fixture holds or earns, so a sum above or below it tells whether a scored
    /// session has been counted or reset.
    /// </summary>
    private static readonly BigInteger Fortune = BigInteger.Pow(10, 40);

    [Fact]
    public void ThreeWeeksRunAcrossRestarts()
    {
        using var player = Player.Playing(Fixture.MidGame, LeagueShare.SilenceLiveEvents);
        for (var week = 1; week <= 3; week++)
        {
            Assert.Equal(
                new DateTime(2026, 1, 5).AddDays(7 * week),
                player.Game.LeaderboardData.LeaderboardEndDay.Value
            );
            // Five minutes away must not end the session, so the rivals stand still. A further
            // twenty do end it: the rivals take their share of the fortune and the session's sum
            // starts again.
            var start = RivalTotal(player);
            Score(player, Fortune);
            player.Restart(TimeSpan.FromMinutes(5));
            Assert.Equal(start, RivalTotal(player));
            player.Restart(TimeSpan.FromMinutes(20));
            Assert.True(RivalTotal(player) > Fortune && player.Game.Currency.LeaderboardSessionCurrency < Fortune);

            player.Restart(TimeSpan.FromDays(7));
            player.DismissGreeting();

            // The week's result waits for the quiet moment after the start to pass.
            player.Wait(MoneyRangeTrigger.Breather.TotalSeconds / 2);
            Assert.False(player.Sees("league-result"));
            player.WaitFor("league-result/claim");
            // Restarting before the claim checks that an unclaimed result is kept and offered
            // again.
            player.Restart();
            player.DismissGreeting();
            player.ClickWhenReady("league-result/claim");
            player.Click("league/close");
            // Leaves time for the league or the result to open a second time, which must not
            // happen once it is claimed.
            player.Wait(2);
            Assert.False(player.Sees("league"));
            player.Restart();
            Assert.True(player.Game.Currency.LeaderboardWeekCurrency < Fortune);
        }
    }

    /// <summary>
    /// Rank 1 pays the first reward and rank 3 the third. Rank 10 pays the fourth, and rank 11
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(10, 4)]
    [InlineData(11, null)]
    public void AWeekThatEndsInSightPaysTheFinalRankAndAnotherFollows(int rank, int? prize)
    {
        using var player = Player.Playing(Fixture.MidGame, LeagueShare.SilenceLiveEvents);
        var league = player.Game.LeaderboardData;
        foreach (var (index, reward) in league.Week.Rewards.Index())
        {
            reward.RewardTypeIndex.Value = 3;
            // The rewards get 10, 20, 30 and 40 percent, so the amount paid tells which of them
            // was used.
            reward.Percent.Value = 10 * (index + 1);
        }
        player.Click("main/league");
        // Lifting `rank - 1` rivals to twice the fortune puts exactly that many above the player,
        // whose own sum comes to little more than one fortune.
        foreach (var leader in league.Week.Standings.Where(row => row != league.Week.Player).Take(rank - 1))
            leader.BotCurrentBalance.Value = 2 * Fortune;
        Score(player, Fortune);
        SitOutTheWeek(player);
        Assert.Contains($"place {rank}!", player.TextOf("league-result/rank"));

        // Income is stopped before the balance is read, so the claim alone can change it.
        player.HoldIncome();
        var before = player.Balance;
        player.Click(prize is null ? "league-result/close" : "league-result/claim");
        // Without a prize the factor is 0 and the balance must stay as it was. For rank 3 it grows
        // by 30%.
        Assert.Equal(before + before * 10 * (prize ?? 0) / 100, player.Balance);
        Assert.Equal(prize is not null, player.AnalyticsEvents.Contains($"leaderboard_rank_{rank}"));
        player.Restart();
        // The next week must be open after the restart, whether or not the last one paid.
        Assert.True(player.Game.LeaderboardData is { CanShowGlobalLeaderboard: true, GlobalLeaderboardPause: false });
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void AnyChangeOfThePlayersRankIsADotOnTheLeagueButton(int rivalsPass, bool dot)
    {
        using var player = Player.Playing(Fixture.MidGame, LeagueShare.SilenceLiveEvents);
        var week = player.Game.LeaderboardData.Week;
        // Takes the score of the middle row, so that the player has rivals on both sides to pass
        // or be passed by.
        Score(player, week.Standings[week.Standings.Length / 2].BotCurrentBalance.Value);
        // Opening the league shows the player their present rank, and the badge is then judged
        // against it.
        player.Click("main/league");
        player.Click("league/close");
        var rank = week.PlayerRank;

        // A rival passes the player, or is passed, while the game is closed.
        var rival = week.Standings[rank - 1 + rivalsPass];
        // With 1, the row just below gets one more than the player, and the rank number grows by
        // one. With -1, the row just above gets one less, and the number falls by one. With 0 the
        // row is the player's own and its balance is written back unchanged.
        rival.BotCurrentBalance.Value = week.Player!.BotCurrentBalance.Value + rivalsPass;
        player.Restart();
        // Fetched again so that the assertion looks at the standings loaded after the restart.
        week = player.Game.LeaderboardData.Week;
        Assert.Equal((rank + rivalsPass, dot), (week.PlayerRank, player.Sees("main/league-badge")));
    }

    /// <summary>
    /// The two languages differ in the capital of "i": Turkish gives a dotted İ and English a plain
    /// I.
    /// </summary>
    [Theory]
    [InlineData("turkish", "EMİNE ÇELİK")]
    [InlineData("english", "EMINE ÇELIK")]
    public void RivalsAreNamedInCapitalsOfTheGamesLanguage(string language, string shown)
    {
        using var player = Player.Playing(
            Fixture.MidGame,
            game =>
            {
                LeagueShare.SilenceLiveEvents(game);
                game.Ui.Language.CurrentLanguage.Value = language;
                game.Ui.Language.FirstTimeDeviceLanguageCheck.Value = true;
            }
        );
        var week = player.Game.LeaderboardData.Week;
        week.Standings.First(row => row != week.Player).BotFullName.Value = "Emine Çelik";
        player.Click("main/league");
        Assert.Contains(player.Widgets, widget => widget is Label { Text: var text } && text == shown);
    }

    [Fact]
    public void TheVideoDoublesABoostForTheSameMinutes()
    {
        using var player = Player.Playing(Fixture.MidGame, LeagueShare.SilenceLiveEvents);
        var reward = player.Game.LeaderboardData.Week.Rewards[0];
        reward.RewardTypeIndex.Value = 2;
        reward.Percent.Value = 35;
        reward.Minutes.Value = 90;
        // Lifts the player to first place, which is what makes `Rewards[0]` the prize.
        Score(player, Fortune);
        SitOutTheWeek(player);
        player.WatchVideo("league-result/video");
        // The video doubles 35 to 70 percent but leaves the time alone: 90 minutes are the 5400
        // seconds in the last assertion. It can be watched once.
        Assert.Equal("70% money/sec for 90 minutes", player.TextOf("league-result/prize"));
        Assert.False(player.Sees("league-result/video"));
        player.Click("league-result/claim");
        Assert.Equal([(PerkKind.PerSecond, 70, 5400)], player.Boosts());
    }

    [Fact]
    public void BadRulesAreAFailedDownloadAndLeaveTheSaveAlone()
    {
        using var server = new LoopbackServer
        {
            Files = { ["league-rules.json"] = "{ \"sessionEndDay\": "u8.ToArray() },
        };
        using var player = Player.Playing(
            Fixture.MidGame,
            options: new() { Settings = new(ContentAddress: server.Address) }
        );
        Assert.Contains(player.Log.Messages, line => line.StartsWith("ERROR: The league rules"));
        player.Click("main/league");
        Assert.True(player.Sees("league/no-connection"));
        // Checked after the league panel has been opened, so showing it must not write any league
        // data either.
        Assert.DoesNotContain(player.Game.Prefs.Values.Keys, key => key.StartsWith("LeaderboardData"));
    }

    [Fact]
    public void TheFirstWeekWaitsForItsTutorial()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        Assert.True(player.Game.LeaderboardData is { HasGlobalLeaderboardData: true, CanShowGlobalLeaderboard: false });
        // Called by hand while the league is still closed to the player. The stored number of
        // rivals must be 10 afterwards.
        player.Game.LeaderboardData.LoadJsonData();
        Assert.Equal(10, player.Get("TotalBots"));
    }

    [Fact]
    public void UntilNamedThePlayerIsYouInTheirOwnLanguage()
    {
        using var player = Player.Playing(Fixture.MidGame, options: new() { Locale = "de" });
        player.Click("main/league");
        Assert.Equal("DU", player.TextOf("league/player-name"));
        player.Click("league/close");
        player.Click("main/profile");
        Assert.Equal("DU", player.TextOf("profile/name"));
    }

    [Fact]
    public void ANameGivenOnTheFriendsTabIsShownEverywhere()
    {
        using var player = Player.Playing(Fixture.MidGame);
        player.Click("main/league");
        player.Click("league/friends");
        player.Wait(1);
        player.Click("league/edit-name");
        player.Type(" Zoë <3 ");
        player.Click("league-name/close");
        // The "<" is dropped, the outer spaces are trimmed and the rest is put in capitals.
        Assert.Equal("ZOË 3", player.TextOf("league/player-name"));
        player.Click("league/global");
        Assert.Equal("ZOË 3", player.TextOf("league/player-name"));
        player.Restart();
        player.Click("main/profile");
        Assert.Equal("ZOË 3", player.TextOf("profile/name"));
    }

    /// <summary>
    /// Filtering comes first: cutting the first row at 24 characters before that would leave only
    /// "Nice" after its twenty "&lt;". The 26 letters and spaces that remain are over the limit and
    /// lose the last word. A single long word has no gap to cut at and is cut at 24. Double spaces
    /// become one, while "&amp;" and "." are kept.
    /// </summary>
    [Theory]
    [InlineData("<<<<<<<<<<<<<<<<<<<<Nice Long Studio Name Here", "NICE LONG STUDIO NAME")]
    [InlineData("Supercalifragilisticexpialidocious", "SUPERCALIFRAGILISTICEXPI")]
    [InlineData("Ada  Lovelace & Co.", "ADA LOVELACE & CO.")]
    public void ALeagueNameIsFilteredAndThenCutBetweenWords(string typed, string name)
    {
        using var player = Player.Playing(Fixture.MidGame);
        player.Click("main/league");
        player.Click("league/friends");
        player.Wait(1);
        player.Click("league/edit-name");
        player.Type(typed);
        player.Click("league-name/close");
        Assert.Equal(name, player.TextOf("league/player-name"));
    }

    /// <summary>
    /// Raises the sums directly and leaves the balance alone. Both are needed: the week's sum ranks
    /// the player, and the session's sum is what the rivals earn a share of.
    /// </summary>
    private static void Score(Player player, BigInteger earned)
    {
        player.Game.Currency.LeaderboardWeekCurrency += earned;
        player.Game.Currency.LeaderboardSessionCurrency += earned;
    }

    /// <summary>
    /// Adds up the rows whose type is not 0, so that the player's own score stays out of the total.
    /// </summary>
    private static BigInteger RivalTotal(Player player) =>
        player
            .Game.LeaderboardData.Week.Standings.Where(row => row.BotType.Value != 0)
            .Aggregate(BigInteger.Zero, (sum, row) => sum + row.BotCurrentBalance.Value);

    /// <summary>
    /// Ends the week while the game is minimised, not closed. The result must then come within
    /// about a second, without the quiet time that follows a fresh start.
    /// </summary>
    private static void SitOutTheWeek(Player player)
    {
        player.Minimise();
        player.Away(TimeSpan.FromDays(7));
        player.Restore();
        player.WaitFor("league-result", atMostSeconds: 1.1);
    }
}
