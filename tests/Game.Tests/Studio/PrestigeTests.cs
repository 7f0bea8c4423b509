/*
 * Checks prestige, the sale of the studio for gold keys, from the tier offered to the bonuses the
 * keys buy. One test calls PrestigeLadder directly; the others drive a played game through its
 * panels and read back widgets and saved values. Those games come from Playing, which starts from
 * the MidGame fixture, applies the test's own changes and then turns ads off. ResetSaveData holds
 * the used tiers as comma-separated indexes, and much of what is asserted rests on it.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace CartridgeMogul.Tests;

public sealed class PrestigeTests
{
    /// <summary>
    /// Start of the second tier, rounded with Amounts.Round so that tests can set whole balances
    /// just below it.
    /// </summary>
    private static readonly BigInteger SecondTierStart = Amounts.Round(Balance.PrestigeTiers[1].Start);

    /// <summary>
    /// With tier 0 used and a balance of 700, tier 1 (300 to 600) is outgrown, so tier 2 is offered
    /// but not yet reached. When no open tier lies ahead, the last open one is offered: "0,2" at
    /// 700 gives tier 1. The end of a window still counts as inside, as 200 shows. In "1,x,1,7" the
    /// junk, the repeat and the index past the end are ignored. With no tier open the offer is
    /// null, and so are both values.
    /// </summary>
    [Theory]
    [InlineData("", 99, 0, false)]
    [InlineData("", 100, 0, true)]
    [InlineData("", 200, 0, true)]
    [InlineData("0", 700, 2, false)]
    [InlineData("0,2", 700, 1, true)]
    [InlineData("1,x,1,7", 99_999, 2, true)]
    [InlineData("2,0,1", 150, null, null)]
    public void TheOfferIsTheFirstOpenTierThatTheBalanceHasNotOutgrown(
        string used,
        int balance,
        int? index,
        bool? reached
    )
    {
        var stored = new Prefs(new Dictionary<string, PrefValue>(), NullLogger.Instance).Text("used", used);
        var offer = new PrestigeLadder(
            [new(100, 200, 5, 15), new(300, 600, 5, 15), new(1000, 2000, 5, 15)],
            stored
        ).OfferFor(balance);
        Assert.Equal((index, reached), (offer?.Index, offer?.Reached));
    }

    [Fact]
    public void SellingUpLeavesOnlyTheRewardAndWhatIsKeptAndSurvivesAKill()
    {
        using var player = Playing(game => game.Saved.ExpenseCurrency.Value = 12_345);
        // Read before the sale, because the keys are compared by their gain and the storeys must
        // come through unchanged.
        var (keys, storeys) = (player.Game.Saved.GoldKey.Value, player.Game.Floors.MaxFloor);
        player.Click("main/prestige");
        player.Click("prestige/reset");
        player.Wait(3);
        player.Click("prestige-warning/yes");
        // A kill gives the game no orderly quit, so what is asserted after the reload must have
        // been saved by the sale itself.
        player.Kill();
        player.StartAndLoad();

        var game = player.Game;
        // The expenses were arranged as 12,345; one and a half times that is 18,517.5, and the
        // fraction is dropped.
        Assert.Equal(18_517, game.Currency.Currency);
        Assert.Equal(
            (1, 1, 0),
            (game.Currency.PlayerLevel, game.Currency.TotalMoneyPerClick, game.Currency.TotalMoneyPerSecond)
        );
        Assert.Equal(
            [3, "0,1", keys + 10, "60", "100"],
            new[] { "prestigelevel", "ResetSaveData", "totalbongs", "totalhrs", "totalcapacity" }.Select(player.Get)
        );
        // The levels of the whole staff add up to one, so a single employee at level one is left.
        Assert.Equal(1, game.Saved.SavedCharacterDatas.Sum(employee => employee.Level));
        Assert.All(game.Saved.SavedOperationDatas, operation => Assert.Equal(0, operation.Level));
        Assert.All(game.Data.GameTabDatas, made => Assert.Equal(0, made.Level.Value));
        Assert.Equal(storeys, game.Floors.MaxFloor);

        // Hires again after the sale, the first row twice and the second once, and none of it may
        // bring up the reveal panel.
        player.Click("main/manage");
        player.Click("manage/employees");
        foreach (var row in (int[])[0, 0, 1])
            player.Click($"employees/buy-{row}");
        Assert.DoesNotContain("reveal", player.Panels);
    }

    // A balance past a tier's window is offered a higher one, and the tier passed over stays open for later.
    [Fact]
    public void ASaleThatPassesOverATierStillUsesOneTierAndOneLevel()
    {
        using var player = Playing(game =>
            game.Saved.Currency.Value = Amounts.Round(Balance.PrestigeTiers[3].Start) * 2
        );
        // Taken before the sale so that the test measures the change. The casts unbox, so a value
        // stored under another type fails here.
        var (level, used) = ((int)player.Get("prestigelevel")!, (string)player.Get("ResetSaveData")!);
        player.Click("main/prestige");
        player.Click("prestige/reset");
        player.Click("prestige-warning/yes");
        Assert.Equal(level + 1, player.Get("prestigelevel"));
        // Except leaves the indexes that were not used before, and Single fails if the sale marked
        // none or more than one.
        Assert.Single(((string)player.Get("ResetSaveData")!).Split(',').Except(used.Split(',')));
    }

    [Theory]
    [InlineData("prestige/reset", "prestige-warning/yes", 1)]
    [InlineData("prestige/buy", "till/confirm", 15)]
    public void TheOfferHoldsStillWhileThePlayerDecides(string ask, string confirm, int levelAfter)
    {
        using var player = Playing(game =>
        {
            // Clearing the used tiers opens tier 0 again, so it is the one on offer just below the
            // second tier's start.
            game.Ui.Reset.ResetSaveData.Value = "";
            game.Saved.Currency.Value = SecondTierStart - 1000;
            game.Saved.PerSecondCurrency.Value = 0;
        });
        var keys = player.Game.Saved.GoldKey.Value;
        player.Click("main/prestige");
        player.Click(ask);
        // The question is already open when income starts. Three seconds at 1000 carry the balance
        // from 1000 below the second tier's start to about 2000 above it, yet tier 0 and its 5
        // keys must still be what is settled. Selling drops the player to level 1, while buying
        // keeps level 15.
        player.Game.Currency.UpdatePerSecondCurrency(1000, addition: true);
        player.Wait(3);
        player.ClickWhenReady(confirm);
        Assert.Equal("5 gold keys", player.TextOf("prestige-reward/keys"));
        player.Click("prestige-reward/close");
        Assert.Equal(
            ("0", keys + 5, levelAfter),
            (player.Get("ResetSaveData"), player.Game.Saved.GoldKey.Value, player.Game.Currency.PlayerLevel)
        );
        Assert.False(player.Game.Ui.AnyPanelOpen);
    }

    [Fact]
    public void TheBadgeShowsOnceForATierAndNothingIsSoldBelowItsStart()
    {
        using var player = Playing(game =>
        {
            // One unit short and without income, so the balance cannot cross the start until the
            // tap below earns something.
            game.Saved.Currency.Value = SecondTierStart - 1;
            game.Saved.PerSecondCurrency.Value = 0;
        });
        Assert.False(HasBadge(player));
        player.Click("main/prestige");
        Assert.False(player.CanClick("prestige/reset") || player.CanClick("prestige/buy"));
        player.Click("prestige/close");
        player.Tap(300, 500);
        Assert.True(HasBadge(player));

        player.Click("main/prestige");
        player.Click("prestige/buy");
        player.ClickWhenReady("till/cancel");
        player.ClickWhenReady("prestige/close");
        // Opening the panel has used up the badge for this tier, but the cancelled purchase has
        // not used the tier: ResetSaveData is still "0".
        Assert.False(HasBadge(player));
        Assert.Equal("0", player.Get("ResetSaveData"));
    }

    [Fact]
    public void TheFirstLevelOfABonusShowsWhereItActsAndLaterOnesStayInTheShop()
    {
        using var player = Playing(game => game.Saved.GoldKey.Value = 24);
        player.Click("main/prestige-store");
        player.Click("prestige-store/buy-6");
        // Closing the confirmation must cost nothing, or the key count checked further down would
        // not come out.
        player.Click("prestige-confirm/close");
        player.Click("prestige-store/buy-6");
        player.Click("prestige-confirm/yes");
        Assert.Contains("-5%", player.TextOf("operations/price-head"));
        player.Click("manage/close");

        // The first level led to the operations list, so the shop has to be opened again. After
        // the second level it is still open and can be read directly.
        player.Click("main/prestige-store");
        player.Click("prestige-store/buy-6");
        player.Click("prestige-confirm/yes");
        // The two levels together cost 20 of the 24 keys, and the bonus went from 5% to 15%.
        Assert.Equal(("4", "15%"), (player.TextOf("prestige-store/keys"), player.TextOf("prestige-store/percent-6")));
        Assert.False(player.CanClick("prestige-store/buy-0"));
        Assert.Equal(
            [2, 15],
            new[] { "PrestigeStoreItem6Level", "CartridgeMogulResetOperationPercent" }.Select(player.Get)
        );
    }

    [Fact]
    public void AnOldSavesLevelsBecomeTheirBonuses()
    {
        using var player = Playing(game =>
        {
            game.Prefs.Int("bongBarValue0").Value = 4;
            game.Prefs.Int("bongBarValue3").Value = 9;
            // Has to follow the two old values, since it converts what is stored at that moment. 4
            // becomes 20, which is five a level, but 9 becomes 25, so the result does not simply
            // grow by five a level. The bonus without an old value stays 0.
            game.Ui.PrestigeStore.UpdateOldUserData();
        });
        Assert.Equal(
            [20, 25, 0],
            new[]
            {
                player.Game.Saved.ResetPerClick,
                player.Game.Saved.ResetPerSecond,
                player.Game.Saved.ResetHirePercent,
            }.Select(percent => percent.Value)
        );
    }

    /// <summary>
    /// Adding the delegates runs the test's own changes first and the ad purchase second.
    /// </summary>
    private static Player Playing(Action<GameManager> arrange) =>
        Player.Playing(Fixture.MidGame, arrange + (game => game.NoAdPurchased.Value = true));

    /// <summary>
    /// Lets 1.1 seconds pass before looking, so calling it also moves the game on. Hidden badges do
    /// not count.
    /// </summary>
    private static bool HasBadge(Player player)
    {
        player.Wait(1.1);
        return player.Require("main/prestige").Subtree(shownOnly: true).OfType<Badge>().Any();
    }
}
