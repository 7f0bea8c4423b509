/*
 * Plays level-ups through the real panels: the wheel is spun, a video may raise the reward, and
 * the claim pays it out. Most tests start from a stored fixture by way of Reaching, which brings
 * the player to a chosen level and stops at the reward, and Spin then turns the wheel and returns
 * the amount it points at. The boost odds are tested apart from the panels, by drawing many times
 * from a seeded random source.
 */
namespace CartridgeMogul.Tests;

public sealed class LevelUpTests
{
    [Fact]
    public void TheFirstRewardIsAMillionAndFurnitureAndLeadsToTheRating()
    {
        using var player = Player.Playing(Fixture.TutorialDone, LevelUpChapter.Reaching(2));
        Assert.Equal("1M", Spin(player));
        player.WatchVideo("level-up/video");
        Assert.Equal("$ 2M", player.TextOf("level-up/bonus"));
        Assert.False(player.Sees("level-up/video"));

        player.Click("level-up/claim");
        // The total is checked and not the gain, so the 2,000 of slack covers what the save
        // already held and what is earned meanwhile.
        Assert.InRange(player.Game.Currency.Currency, 2_000_000, 2_002_000);
        Assert.Equal(
            [2, 2, 1],
            new[]
            {
                "ThreeTabCustomizeAnimation",
                "LevelAfterCustomize",
                "CartridgeMogulSavedAccessoryDataUnlock0",
            }.Select(player.Get)
        );
        Assert.Contains("level02", player.AnalyticsEvents);
        // The welcome of the new character has to wait in the queue: it shows only once the
        // rating, its feedback and the missions panel have been closed in turn.
        Assert.False(player.Shows("LUCKY FERN"));

        player.ClickWhenReady("rate/close");
        player.ClickWhenReady("rate/close"); // No feedback either.
        player.ClickWhenReady("missions-unlocked/close");
        Assert.True(player.Shows("LUCKY FERN"));
    }

    /// <summary>
    /// The stored segment may lie outside the wheel, as 99 does. Whatever it holds, the amount at
    /// the pointer, the bonus text and the sum paid must agree.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(99)]
    public void ThePointerRestsOnWhatIsPaidAndARestartIsNoSecondChance(int storedSegment)
    {
        using var player = Reaching(18, game => game.Ui.CustomizeClaimTwo.Draw.RandomSpinValue.Value = storedSegment);
        var pointed = Spin(player);
        Assert.Equal($"$ {pointed}", player.TextOf("level-up/bonus"));
        // The restart comes before the claim, so the second spin has to repeat the first result
        // out of the save. Only the claim clears it, to -1.
        player.Restart();
        Assert.Equal(pointed, Spin(player));

        var before = player.Game.Currency.Currency;
        player.Click("level-up/claim");
        Assert.Equal(pointed, CurrencyConverter.MegaShortForm(player.Game.Currency.Currency - before));
        Assert.Equal(-1, player.Get("RandomSpinValue"));
    }

    /// <summary>
    /// A video turns a percentage of 3 into 6, but a doubling into a tripling: 1 per second becomes
    /// 3, 60 an hour 180 and a room of 1000 becomes 3000. Rolls 20 and 21, and 90 and 91, lie on
    /// either side of a border between two rewards.
    /// </summary>
    [Theory]
    [InlineData(20, "6% more per click, for good", "pcpc0", 6f)]
    [InlineData(21, "6% more per second, for good", "pspc0", 6f)]
    [InlineData(65, "6% more in the jar each hour, for good", "chcc0", 6f)]
    [InlineData(90, "6% more room in the jar, for good", "cpcc0", 6f)]
    [InlineData(91, "Triple money per second", "territorytotal", "3")]
    [InlineData(96, "Triple the jar's hourly income", "totalhrs", "180")]
    [InlineData(97, "Triple the room in the jar", "totalcapacity", "3000")]
    public void AVideoDoublesAPercentageAndMakesADoublingATripling(int roll, string shown, string key, object expected)
    {
        using var player = Reaching(
            16,
            game =>
            {
                var (saved, draw) = (game.Saved, game.Ui.CustomizeClaimTwo.Draw);
                draw.RandomRewardValue.Value = roll;
                draw.RandomRewardSubValue.Value = 3;
                saved.PerSecondCurrency.Value = 1;
                saved.PassiveIncomeHourData.Value = 60;
                saved.PassiveIncomeMoneyData.Value = 1000;
            }
        );
        player.WatchVideo("level-up/video");
        Assert.Equal(shown, player.TextOf("level-up/bonus"));
        player.Click("level-up/claim");
        Assert.Equal(expected, player.Get(key));
        Assert.False(player.Game.Ui.AnyPanelOpen);
    }

    [Theory]
    [InlineData(13, 8, 5)]
    [InlineData(11, 4, 4)]
    [InlineData(119, 4, 4)]
    [InlineData(122, 8, 5)]
    public void NoBoostIsOfTheKindBeforeAndTheFirstIsNeverPerTap(int level, int kinds, int largestSize)
    {
        // A last roll of -1 means that there was no boost before, and then PerTap is barred. A
        // last roll of 60 is of the kind IncomePerHour, which may not come twice running. With 8
        // kinds, 7 must therefore turn up in the 1000 draws, and with a largest size of 5 the
        // sizes 2, 3, 4 and 5.
        var (odds, random) = (BoostOdds.For(level), new RandomSource(1));
        foreach (var (last, barred) in new[] { (-1, BoostKind.PerTap), (60, BoostKind.IncomePerHour) })
        {
            var drawn = Enumerable.Range(0, 1000).Select(_ => odds.KindOf(odds.RollKind(random, last)));
            Assert.Equal(Enum.GetValues<BoostKind>().Take(kinds).Except([barred]), drawn.Distinct().Order());
        }
        Assert.Equal(
            Enumerable.Range(2, largestSize - 1),
            Enumerable.Range(0, 1000).Select(_ => odds.RollSize(random)).Distinct().Order()
        );
    }

    [Fact]
    public void LevelsPastTheLastPieceOfFurnitureAreClaimedOneByOne()
    {
        using var player = Player.Playing(
            Fixture.LateGame,
            game =>
            {
                // The save stands at level 60, so money for level 62 makes two level-ups due at
                // once, and each needs a claim of its own.
                game.Saved.LevelCurrency.Value = new LevelTable(game.Data.LevelUpgradeDatas).Threshold(62);
                game.RateTheGame.Value = true;
            }
        );
        foreach (var level in (int[])[61, 62])
        {
            player.WaitFor("level-up/claim");
            Assert.Equal($"LEVEL {level}!", player.TextOf("level-up/title"));
            Assert.False(player.Sees("level-up/accessory"));
            player.Click("level-up/claim");
        }
        Assert.Equal(62, player.Get("ThreeTabCustomizeAnimation"));
    }

    private static Player Reaching(int level, Action<GameManager> arrange)
    {
        // Without income the balance moves only by the reward, and with the rating settled no such
        // panel follows the claim.
        Action<GameManager> quietly = game =>
        {
            game.Saved.PerSecondCurrency.Value = 0;
            game.RateTheGame.Value = true;
            game.NoAdPurchased.Value = true;
        };
        // Combined delegates run from left to right, so arrange comes last and can override the
        // quiet settings, as the video test does with its income of 1 per second.
        var player = Player.Playing(Fixture.MidGame, LevelUpChapter.Reaching(level) + quietly + arrange);
        player.WaitFor("level-up/bonus");
        return player;
    }

    /// <summary>Spins the wheel and reads the amount nearest to the pointer.</summary>
    private static string Spin(Player player)
    {
        player.ClickWhenReady("level-up/bonus-spin");
        player.Click("level-up/spin");
        player.WaitFor("level-up/result");
        // The label with the greatest Y is the one at the pointer. It is read only after the
        // result shows, when the wheel has come to rest.
        var topmost = player
            .Require("level-up/wheel")
            .Subtree()
            .OfType<Label>()
            .OrderBy(label => label.GlobalPosition.Y)
            .Last();
        // Waiting for the claim button lets callers click it straight away.
        player.WaitFor("level-up/claim");
        return topmost.Text;
    }
}
