/*
 * Drives the management panel: which tab and scroll position it returns to, what a game's level
 * costs and earns, and how the company is renamed. Some tests open the panel by a direct call to
 * choose a tab or row, others click as a player would. Levels and bonuses are written into the
 * save before the purchase, so the expected price and income can be worked out from the price
 * table.
 */
namespace CartridgeMogul.Tests;

public sealed class ManagementPanelTests
{
    private const string Unknown = "??????????";

    [Fact]
    public void ThePanelRemembersItsTabAndCountsAsOpenOnce()
    {
        using var player = Player.Playing(Fixture.MidGame);
        player.Click("main/manage");
        player.Click("manage/employees");
        // The panel is already open, so this second entry must not count as another one. If it
        // did, a single Escape would leave a panel counted as open.
        player.Game.Ui.ThreeTab.OnEnterAnimation(ManagementTab.Last, ThreeTabHandler.KeepPlace);
        player.PressKey(Key.Escape);
        Assert.False(player.Game.Ui.AnyPanelOpen);
        player.ClickWhenReady("main/manage");
        Assert.True(player.Sees("employees/row-0"));
        Assert.False(player.Sees("games/row-0"));
    }

    [Fact]
    public void PointingAtARowFramesItAndLaterOpeningsKeepThePlace()
    {
        using var player = Player.Playing(Fixture.MidGame);
        var panel = player.Game.Ui.ThreeTab;
        panel.OnEnterAnimation(ManagementTab.Games, itemIndex: 5);
        // The list needs time to scroll to the row before the bounds of row and marker can be
        // compared.
        player.Wait(0.5);
        Assert.Equal(player.Require("games/row-5").Bounds, player.Require("games/marker").Bounds);
        player.Click("manage/close");
        panel.OnEnterAnimation(ManagementTab.Games, ThreeTabHandler.KeepPlace);
        player.Wait(0.5);
        // `KeepPlace` must leave the list at the offset reached for row 5 instead of returning to
        // the top.
        Assert.Equal(592, panel.GameTab.View.List.Offset);
    }

    [Fact]
    public void ALevelCostsItsPriceAddsItsIncomeAndCanOpenTheNextGroup()
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                LeagueShare.SilenceLiveEvents(game);
                game.Saved.Currency.Value = 100_000;
                game.Saved.PerSecondCurrency.Value = 0;
                game.Saved.ResetHirePercent.Value = 20;
                game.Saved.ResetPerSecond.Value = 50;
                // Levels 2, 9 and 3 leave only the first game short of level 3, so one purchase
                // completes the group.
                foreach (var (data, level) in game.Data.GameTabDatas.Zip([2, 9, 3]))
                    data.Level.Value = level;
            }
        );
        var (row, money) = (player.Game.Data.GamePrices[0], player.Game.Currency);
        player.Click("main/manage");
        // Redrawing the labels must not give away the name of a game whose group is still closed.
        player.Game.Ui.ThreeTab.GameTab.UpdateTranslation();
        Assert.Equal(Unknown, player.TextOf("games/name-3"));
        Assert.Equal(("-20%", "+50%"), (player.TextOf("games/price-head"), player.TextOf("games/benefit-head")));

        player.Click("games/buy-0");
        // The price depends on the level before the purchase, 2, with the 20% discount set above.
        Assert.Equal(
            GamePricing.Price(row.PriceOnStart, level: 2, index: 0, discountPercent: 20),
            money.ExpenseCurrency
        );
        // The purchase adds the starting benefit times the new level, 3, and half as much again
        // for the 50% bonus. Income was set to 0, and levels written directly into the data add
        // none, so nothing else is in the total.
        Assert.Equal(row.BenefitOnStart * 3 * 150 / 100, money.TotalMoneyPerSecond);
        // Completing the first group reveals row 3 in the second, while row 6 in the third stays
        // unknown.
        Assert.Equal(("Snail Rally", Unknown), (player.TextOf("games/name-3"), player.TextOf("games/name-6")));
        Assert.NotNull(player.Get("CMGEnewgame_level3_01"));

        player.Restart();
        player.Click("main/manage");
        Assert.Equal("v 1.3", player.TextOf("games/level-0"));
    }

    [Fact]
    public void APriceAboveTheBalanceBuysNothingAndOffersTheStore()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.Click("main/manage");
        player.Click("games/buy-2");
        Assert.Contains("no-money", player.Panels);
        Assert.DoesNotContain("wizard", player.Panels);
    }

    [Fact]
    public void TheOfferUnderTheGamesDoublesTheIncome()
    {
        using var player = Player.Playing(Fixture.MidGame);
        var before = player.Game.Currency.TotalMoneyPerSecond;
        player.Click("main/manage");
        player.Buy("games/double");
        player.ClickWhenReady("receipt/close");
        Assert.Equal(2 * before, player.Game.Currency.TotalMoneyPerSecond);
        // An offer bought from within the tab leaves the management panel open once the receipt is
        // closed.
        Assert.True(player.CanClick("manage/close"));
    }

    [Fact]
    public void TheCompanyTakesAFilteredNameAndABlankOneChangesNothing()
    {
        using var player = Player.Playing(
            Fixture.MidGame,
            game => game.Ui.ThreeTab.GameTab.CompanyNameChanged.Value = false
        );
        player.Click("main/manage");
        // The first entry loses its angle brackets, its outer spaces and one of the two inner
        // spaces. The second is blank after trimming, so the title and the saved name stay as they
        // were.
        foreach (var typed in new[] { " <Tiny>  Pixels ", " " })
        {
            player.Click("manage/rename");
            player.Type(typed);
            player.PressKey(Key.Enter);
            Assert.Equal("Tiny Pixels", player.TextOf("manage/title"));
        }
        Assert.Equal("Tiny Pixels", player.Get("playername"));
    }
}
