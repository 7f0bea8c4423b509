/*
 * Plays purchases through the game's own screens, from the button that leads to an offer to the
 * receipt and the state left behind. A test prepares a `Player`, often by setting the balance
 * directly, and then clicks controls by name. Kills and restarts in between make the later checks
 * read saved state, not what was still in memory. The player is disposable and belongs to the test
 * that made it.
 */
namespace CartridgeMogul.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// `backToTabs` tells where closing the receipt leads. The cash packs and Double Balance return
    /// to the management panel, where the unaffordable hire was tried, so one panel stays active;
    /// the other offers leave none.
    /// </summary>
    [Theory]
    [InlineData("pack-1", "cash:2M week truce", "You just bought $ 2M in cash", true)]
    [InlineData("pack-2", "cash:6M week truce", "You just bought $ 6M in cash", true)]
    [InlineData("pack-3", "cash:1B week truce", "You just bought $ 1B in cash", true)]
    [InlineData("pack-4", "cash:10B week truce", "You just bought $ 10B in cash", true)]
    [InlineData("double-balance", "balance:1 week truce", "You just bought Double Balance (+3)", true)]
    [InlineData("auto-clicker-minute", "minute week truce", "You just bought 60-Second Auto-Clicker", false)]
    [InlineData("auto-clicker-forever", "forever week truce", "You just bought Auto-Clicker Forever", false)]
    [InlineData("double-per-second", "second:1 week truce", "You just bought Double Money per Second (+7)", false)]
    [InlineData("double-passive", "passive week truce", "You just bought Double Passive Income", false)]
    [InlineData("remove-ads", "no-ads", "You just bought No More Ads", false)]
    public void AnUnaffordablePriceLeadsToEachOfferAndBack(string offer, string grants, string receipt, bool backToTabs)
    {
        using var player = Holdings.StillPlayer();
        player.Game.Currency.UpdateCurrencyToZero();
        // Only 3 is left after the reset, so the hire must fail and raise the no-money question
        // whose yes opens the store.
        player.Game.Currency.UpdateCurrency(3, addition: true, forLevel: false, forLeaderboard: false);
        player.Click("main/manage");
        player.Click("manage/employees");
        player.Click("employees/buy-0");
        player.Click("no-money/yes");

        Holdings.AssertSale(player, $"store/{offer}", grants);

        Assert.Equal(receipt, player.TextOf("receipt/line-1"));
        player.Click("receipt/close");
        Assert.Equal(backToTabs, player.CanClick("manage/close"));
        Assert.Equal(backToTabs ? 1 : 0, player.Game.Ui.ActivePanelCount);
    }

    [Fact]
    public void WhatWasBoughtSurvivesAKillAndIsNotOfferedAgain()
    {
        using var player = Holdings.StillPlayer();
        foreach (var offer in new[] { "store/auto-clicker-forever", "store/remove-ads", "store/pack-1" })
        {
            player.Click("main/store");
            player.Buy(offer);
            // Killing straight after the purchase means it has to be in the save already; a later
            // write would come too late.
            player.Kill();
            player.StartAndLoad();
        }

        Assert.True(player.Game.Currency.Currency > 2_000_000);
        player.Game.Ui.Store.OnEnterAnimation(threeTab: false);
        // The minute auto-clicker was not bought, yet it must read Owned because the permanent one
        // covers it.
        Assert.All(
            ["store/auto-clicker-minute", "store/auto-clicker-forever", "store/remove-ads"],
            offer => Assert.Equal("Owned", player.TextOf(offer))
        );
        Assert.Throws<PlaytestException>(() => player.Click("store/remove-ads"));
        // A cash pack can be bought again, so its price tag stays after the purchase.
        Assert.True(player.Sees("store/pack-1-tag"));
    }

    [Fact]
    public void ThePacksRiseWithTheBalanceAnnounceItOnceAndDoNotFallWithIt()
    {
        using var player = Player.Playing(Fixture.TutorialDone, LeagueShare.SilenceLiveEvents);
        var rise = CurrencyConverter.ConvertToBig("20MB");
        player.Game.Currency.UpdateCurrency(rise, addition: true, forLevel: false, forLeaderboard: false);
        player.Wait(3);
        Assert.Single(player.Sounds, "notification");
        // The balance drops back before the restart, so the larger pack seen afterwards must come
        // from the highest level reached, not from the money held.
        player.Game.Currency.UpdateCurrency(rise, addition: false, forLevel: false, forLeaderboard: false);

        player.Restart();
        player.Click("main/store");
        player.Click("store-level/close");
        Assert.Equal("Instant 200AA", player.TextOf("store/pack-1-detail"));
        player.Buy("store/pack-1");
        Assert.True(player.Game.Currency.Currency >= CurrencyConverter.ConvertToBig("200MB"));

        player.Restart();
        player.Click("main/store");
        // The first visit to the store used up the announcement, and the restart shows that this
        // is remembered in the save.
        Assert.False(player.Sees("store-level/close"));
    }

    [Fact]
    public void TheIconPackTileSellsThePackOnSaleAndThenGoes()
    {
        using var player = Player.Playing(Fixture.MidGame);
        player.Click("main/store");
        player.Click("store/icon-pack");
        player.ClickWhenReady("pack-chest/buy");
        player.Click("till/confirm");
        // The store button can be clicked only once the panels of the purchase are gone, so the
        // wait must come before the store is opened again.
        player.WaitUntil(() => player.CanClick("main/store"));
        player.Click("main/store");
        Assert.False(player.Sees("store/icon-pack"));
    }
}
