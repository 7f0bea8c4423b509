/*
 * Checks that countdowns survive a computer clock that is put back, ran far ahead or passes an
 * event's last day. Each test arranges deals, boosts and video waits relative to a chosen time,
 * moves the player's clock, and reads the time left from the main screen or from what a tap earns.
 * PutBack makes the clock change in one of three ways and may return a different Player, which the
 * caller must use and dispose from then on.
 */
namespace CartridgeMogul.Tests;

public sealed class ClockTests
{
    public enum Way
    {
        WhileMinimised,
        WhileQuit,
        AtALaterStartWithAnEarlierTime,
    }

    /// <summary>A deal and a per-click boost with an hour left, and the rest after a video with four minutes.</summary>
    [Theory]
    [InlineData(Way.WhileMinimised)]
    [InlineData(Way.WhileQuit)]
    [InlineData(Way.AtALaterStartWithAnEarlierTime)]
    public void AClockPutBackLeavesEveryCountdownTheTimeItHadLeft(Way way)
    {
        // A folder owned by the test, so that a second Player can load the save the first one
        // left.
        var folder = Directory.CreateTempSubdirectory("cartridge-mogul-").FullName;
        var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                game.MakeDealDue(1);
                // Deals last 48 hours, so one started 47 hours ago has an hour left.
                game.Deals.AllDeals[0].Start(game.Now.AddHours(-47));
                game.Saved.PerClickCurrency.Value = 10;
                game.Saved.PerSecondCurrency.Value = 0;
                // Doubles a tap from 10 to 20, so the earnings tell whether the boost is still
                // running.
                game.Saved.PerClickPercentCurrency.Add(100, game.Now.AddHours(1));
                game.Saved.WatchAdButtonDate.Value = game.Now.AddMinutes(4);
            },
            new() { DataFolder = folder }
        );
        try
        {
            // Assigned back to the same variable so that the finally block disposes whichever
            // player is live.
            player = PutBack(player, way, TimeSpan.FromHours(2), folder);
            // Uncorrected, a clock two hours back would show about three hours here.
            Assert.Matches("^(00:59|01:00):", player.TextOf("main/deal"));
            Assert.Matches("^0[34]:[0-5][0-9]$", player.TextOf("main/video"));
            Assert.Equal(20, Earned(player, () => player.Tap(300, 500)));

            // One minute more than the deal and the boost had left, so both must now be over and
            // the video ready.
            StayAway(player, TimeSpan.FromMinutes(61));
            Assert.Equal(10, Earned(player, () => player.Tap(300, 500)));
            Assert.False(player.Sees("main/deal"));
            Assert.True(player.CanClick("main/video"));
        }
        finally
        {
            player.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A studio last played on a computer whose clock ran a year ahead, and now on one that is right. A save that
    /// noted that clock keeps the hour that its deal had left; one that did not at least holds it to its length.
    /// </summary>
    [Theory]
    [InlineData(true, "^(00:59|01:00):")]
    [InlineData(false, "^47:59:")]
    public void ACountdownSetByAClockAYearAheadShowsNoMoreThanItsLength(bool clockWasNoted, string left)
    {
        var ahead = PlayerOptions.UsualStart.AddYears(1);
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                game.MakeDealDue(1);
                game.Deals.AllDeals[0].Start(ahead.AddHours(-47));
                game.Saved.WatchAdButtonDate.Value = ahead.AddMinutes(4);
                // The noted time lets the game tell how far ahead the old clock was. Without it
                // the deal can only be cut down to its full 48 hours, which shows as 47:59.
                if (clockWasNoted)
                    game.Prefs.Date("ClockLastSeen").Value = ahead;
            }
        );
        Assert.Matches(left, player.TextOf("main/deal"));
        Assert.Matches("^0[345]:[0-5][0-9]$", player.TextOf("main/video"));
    }

    [Fact]
    public void AnEventDealOpenedOnItsLastDayRunsToTheEndOfItsOwnTimer()
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game => game.MakeDealDue(1),
            new() { Now = new(2026, 3, 2, 0, 0, 12) }
        );
        player.WaitFor("deal/close");
        player.Click("deal/close");
        Assert.StartsWith("47:59:", player.TextOf("main/deal"));

        // The event's day has passed by now, but the deal keeps its name and loses exactly the day
        // spent away.
        player.Restart(away: TimeSpan.FromDays(1));
        Assert.StartsWith("23:59:", player.TextOf("main/deal"));
        Assert.Equal("GameJam", player.Game.Deals.Current.Info.DealName);
    }

    private static Player PutBack(Player player, Way way, TimeSpan time, string folder)
    {
        switch (way)
        {
            case Way.WhileMinimised:
                StayAway(player, -time);
                return player;
            case Way.WhileQuit:
                player.Restart(away: -time);
                return player;
            default:
                // Read before the player is disposed. The old game must quit first, so that its
                // save is in the folder when the new one loads.
                var now = player.Clock.Now;
                player.Quit();
                player.Dispose();
                var later = new Player(new() { DataFolder = folder, Now = now - time });
                later.StartAndLoad();
                return later;
        }
    }

    /// <summary>
    /// The clock moves only while the game is minimised; a negative time puts it back.
    /// </summary>
    private static void StayAway(Player player, TimeSpan time)
    {
        player.Minimise();
        player.Away(time);
        player.Restore();
        player.Wait(1.1);
    }

    private static int Earned(Player player, Action doing)
    {
        var before = player.Game.Currency.Currency;
        doing();
        return (int)(player.Game.Currency.Currency - before);
    }
}
