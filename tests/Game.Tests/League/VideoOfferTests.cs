/*
 * Plays through the offers a player unlocks by watching a video: what each one pays, how long a
 * watched one waits to be claimed, and when the auto-clicker is left out. Each test starts its own
 * Player from a fixture. The longest one records every claim as a string of offer and gain, and
 * Gain and CashBoosts put both sides of the comparison into that same form.
 */
namespace CartridgeMogul.Tests;

public sealed class VideoOfferTests
{
    [Fact]
    public void TheTiersGetLeanerAndEveryOfferPaysWhatItShows()
    {
        using var player = Player.Playing(Fixture.MidGame, LeagueShare.SilenceLiveEvents);
        player.HoldIncome();
        var paid = new List<string>();
        for (var claim = 0; claim < 11; claim++)
        {
            player.ClickWhenReady("main/video");
            player.WatchVideo("video/watch");
            // Read before the claim, because Gain measures the payout against this balance.
            var (offer, before) = (player.TextOf("video/offer"), player.Balance);
            player.ClearBoosts();
            player.Click("video/claim");
            Assert.False(player.CanClick("main/video"));
            paid.Add($"{offer}: {Gain(player, before)}");
            player.Minimise();
            player.Away(TimeSpan.FromMinutes(5));
            player.Restore();
        }

        string[] first =
        [
            "25% more money per click for 2 hours: (PerTap, 25, 7200)",
            "25% more money per second for 2 hours: (PerSecond, 25, 7200)",
            "Double your balance: 100",
        ];
        Assert.Equal("Auto-clicker for 30 seconds: clicking", paid[0]);
        // Each group is sorted, so only its contents are checked and not the order of the offers.
        // The eleven claims fall into groups of 1, 3, 3 and 4.
        Assert.Equal(first, paid[1..4].Order());
        Assert.Equal(CashBoosts(30, 40, 50), paid[4..7].Order());
        Assert.Equal(CashBoosts(10, 10, 20, 20), paid[7..].Order());
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(13, false)]
    public void AWatchedVideoWaitsToBeClaimedUntilThePeriodEnds(int hoursAway, bool kept)
    {
        // Starting from tier 3 makes the outcome visible: a kept video leaves the tier at 3, an
        // expired one puts it back to 1.
        using var player = Player.Playing(Fixture.MidGame, game => game.Ui.WatchAd.Tiers.CurrentTier.Value = 3);
        player.Click("main/video");
        player.WatchVideo("video/watch");
        player.Restart(TimeSpan.FromHours(hoursAway));
        Assert.Equal(
            (kept, !kept, kept ? 3 : 1),
            (player.Sees("video/claim"), player.Sees("video/close"), player.Get("currenctTier"))
        );
    }

    [Fact]
    public void WhoeverOwnsTheAutoClickerIsNotOfferedIt()
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game => game.Ui.MainMenu.AutoClicker.AutoClickerPurchased.Value = true
        );
        player.Click("main/video");
        Assert.DoesNotContain("Auto-clicker", player.TextOf("video/offer"));
    }

    private static IEnumerable<string> CashBoosts(params int[] percents) =>
        percents.Select(percent => $"{percent}% cash boost: {percent}");

    /// <summary>
    /// A single running boost is reported first, then the clicker, and only then the change in
    /// balance as a percentage. A balance that goes from 200 to 260 gives 60 * 100 / 200 = 30,
    /// matching "30% cash boost: 30".
    /// </summary>
    private static string Gain(Player player, BigInteger before) =>
        player.Boosts() is [var boost] ? $"{boost}"
        : player.Game.Ui.MainMenu.AutoClicker.AutoClickTotalSecond.Value > 28 ? "clicking"
        : $"{Math.Round((double)(player.Balance - before) * 100 / (double)before)}";
}
