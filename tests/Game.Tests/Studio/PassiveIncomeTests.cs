/*
 * Checks the jar that fills by the hour while the player is away, up to its capacity, and is
 * emptied into the balance by hand. `WithJar` sets rate and capacity, restarts move the clock, and
 * `Collect` measures what was paid out. Income per second is set to 0, so that payout is the jar's
 * alone. The ranges in the checks leave room for the little that flows in while the test clicks.
 */
namespace CartridgeMogul.Tests;

public sealed class PassiveIncomeTests
{
    /// <summary>
    /// At 1800 an hour, 3 seconds make 1.5, rounded to 2. Both 1800 for 5 seconds and 100 for 90
    /// seconds make exactly 2.5 on paper but give 2 and 3, so changing the order or type of the
    /// arithmetic can change results. The 5000 case fits 5000 / 3600 cut to 1 a second, times 100
    /// whole seconds. Negative time gives 0.
    /// </summary>
    [Theory]
    [InlineData(1800, 3, 2)]
    [InlineData(1800, 5, 2)]
    [InlineData(100, 90, 3)]
    [InlineData(3599, 3599, 3598)]
    [InlineData(5000, 100.9, 100)]
    [InlineData(60, -7200, 0)]
    [InlineData(5000, -7200, 0)]
    public void TheGainIsRoundedAndNeverNegative(int rate, double seconds, int gain) =>
        Assert.Equal(gain, PassiveIncomeRules.Gain(rate, TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void TwoHoursAwayAreCollectedWithTheirBoostAndTheJarStartsAgain()
    {
        using var player = WithJar(
            rate: 1000,
            capacity: 5000,
            game => game.Saved.CapacityHourPercentCurrency.Add(12.9f, game.Now.AddDays(1))
        );
        player.Restart(away: TimeSpan.FromHours(2));
        player.Click("main/income");
        Assert.Equal("$ 1K + 12.9%", player.TextOf("income/rate"));
        // The boost is shown as 12.9% but counts as 12: 1000 × 1.12 × 2 hours = 2240.
        Assert.Equal("$ 2.24K / $ 5K", player.TextOf("income/amount"));
        Assert.False(player.Sees("income/video"));

        Assert.InRange(Collect(player), 2240, 2249);
        Assert.False(player.Game.Ui.AnyPanelOpen);
        Assert.Equal("1", player.Get("CartridgeMogulPassiveIncome"));
        // The emptied jar needs 5000 / 1120, about 4.46 hours, to fill at the boosted rate.
        Assert.InRange((player.Game.Saved.PassiveIncomeFullDate.Value - player.Clock.Now).TotalHours, 4.45, 4.47);
    }

    [Fact]
    public void AFullJarGreetsThePlayerIsDoubledByAVideoAndAsksOnceAboutNotices()
    {
        using var player = DoubledJar();
        player.Restart();
        // The doubled 50 must survive the restart, and the panel has no close button while the
        // full jar waits to be collected.
        Assert.EndsWith("$ 100", player.TextOf("income/earned"));
        Assert.False(player.Sees("income/close"));
        Assert.Equal(100, Collect(player));

        player.Click("notifications/yes");
        Assert.Equal(1, player.Get("NotificationsAllowed"));
        player.Restart(away: TimeSpan.FromHours(2));
        // The doubling was used up by the first collection, so the next full jar pays its plain
        // 50. No panel is left open afterwards, which shows that the question about notices is not
        // repeated.
        Assert.Equal(50, Collect(player));
        Assert.False(player.Game.Ui.AnyPanelOpen);
    }

    [Fact]
    public void GrowingTheJarAfterTheVideoLosesTheDoubleAndSaysSo()
    {
        using var player = DoubledJar();
        player.Click("income/increase-size");
        player.Click("operations/buy-1");
        player.Click("manage/close");
        player.Click("main/income");
        Assert.False(player.Sees("income/earned"));
        Assert.True(player.CanClick("income/close"));
        // The larger jar is no longer full, so it pays the 50 already in it without the double,
        // plus about 1 a minute.
        Assert.InRange(Collect(player), 50, 52);
    }

    [Fact]
    public void TheHourBeforeARaiseIsPaidAtTheOldRate()
    {
        using var player = WithJar(rate: 660, capacity: 100_000);
        var jar = player.Game.Ui.ThreeTab.Operations.Jar;
        var before = jar.Amount;
        player.Minimise();
        player.Away(TimeSpan.FromHours(1));
        player.Restore();
        player.Click("main/manage");
        player.Click("manage/operations");
        player.Click("operations/buy-0");
        Assert.True(player.Game.Saved.PassiveIncomeHourData.Value > 1000);
        // The raise takes the rate above 1000, so a gain of 660 shows that the hour was settled at
        // the old rate before the new one applied.
        Assert.InRange(jar.Amount - before, 660, 661);
    }

    /// <summary>A clock a month ahead for one start and then put right, or a clock put back a day.</summary>
    [Theory]
    [InlineData(30, -30)]
    [InlineData(-1, 0)]
    public void AfterAClockThatWasWrongTheJarFillsAtItsRateFromTheTimeShown(int firstDays, int thenDays)
    {
        using var player = WithJar(rate: 600, capacity: 100_000);
        player.Click("main/income");
        Collect(player);
        player.Restart(away: TimeSpan.FromDays(firstDays));
        // Collecting under the wrong clock stores a wrong time, which the later starts have to
        // cope with. A month at 600 an hour overfills the jar, while a clock put back leaves it
        // unfilled, so it may or may not open by itself.
        OpenedAndCollected(player);
        player.Restart(away: TimeSpan.FromDays(thenDays));
        player.Restart(away: TimeSpan.FromHours(3));
        // Three hours at 600 make 1800, counted from the last start and not from the wrong date.
        Assert.InRange(OpenedAndCollected(player), 1800, 1810);
    }

    [Fact]
    public void AJarThatWouldTakeAeonsToFillStillHasADate()
    {
        using var player = WithJar(rate: 60, capacity: BigInteger.Pow(10, 45));
        // Filling 10^45 at 60 an hour would pass the last date a `DateTime` can hold, so the date
        // has to be limited and still lie far ahead.
        Assert.True(player.Game.Saved.PassiveIncomeFullDate.Value > player.Clock.Now.AddYears(50));
    }

    [Fact]
    public void AFullJarDoesNotOpenUnderTheFirstTutorial()
    {
        using var player = WithJar(rate: 60, capacity: 1, game => game.Tutorial.TutorialCompleted.Value = false);
        Assert.DoesNotContain("income", player.Panels);
    }

    private static Player WithJar(BigInteger rate, BigInteger capacity, Action<GameManager>? arrange = null) =>
        Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                game.Saved.PassiveIncomeHourData.Value = rate;
                game.Saved.PassiveIncomeMoneyData.Value = capacity;
                game.Saved.Currency.Value = 5000;
                game.Saved.PerSecondCurrency.Value = 0;
                game.NoAdPurchased.Value = true;
                arrange?.Invoke(game);
            }
        );

    private static Player DoubledJar()
    {
        var player = WithJar(rate: 60, capacity: 50);
        // Two hours at 60 would give 120, so the jar of 50 is full; the video is not offered for
        // one that is still filling.
        player.Restart(away: TimeSpan.FromHours(2));
        player.WatchVideo("income/video");
        // The player is handed over still running, and the caller has to dispose of it.
        return player;
    }

    /// <summary>A full jar opens by itself at the start.</summary>
    private static BigInteger OpenedAndCollected(Player player)
    {
        if (!player.Sees("income/collect"))
            player.Click("main/income");
        return Collect(player);
    }

    private static BigInteger Collect(Player player)
    {
        // The jar must already be open here, and the result is the rise in the balance, so other
        // income at the same moment would be counted too.
        var before = player.Game.Currency.CurrencyLevel;
        player.Click("income/collect");
        return player.Game.Currency.CurrencyLevel - before;
    }
}
