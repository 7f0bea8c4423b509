/*
 * Plays the black market's deals, in which a wheel decides between a reward and a raid. Order buys
 * a deal and leaves the wheel spinning, and the tests then compare balance, boosts and panels with
 * what was agreed. The outcome varies, so the payout test predicts it from the picture on top of
 * the stopped wheel and repeats until it has seen both. SeeOffTheInspectors clears a raid away so
 * that the next round can start.
 */
namespace CartridgeMogul.Tests;

public sealed class BlackMarketTests
{
    /// <summary>
    /// Cost and cash reward are percentages, and the reward is taken from what is left after
    /// paying. Deal 3 on a balance of 1000 costs 100 and pays 30% of 900, which makes 1170.
    /// </summary>
    [Theory]
    [InlineData(0, 5, PerkKind.Capacity, 10)]
    [InlineData(1, 10, PerkKind.PerSecond, 10)]
    [InlineData(2, 5, PerkKind.Cash, 15)]
    [InlineData(3, 10, PerkKind.Cash, 30)]
    [InlineData(4, 15, PerkKind.PerTap, 30)]
    [InlineData(5, 5, PerkKind.PerTap, 10)]
    [InlineData(6, 25, PerkKind.Cash, 100)]
    public void ADealPaysExactlyWhenTheWheelStopsOnTheGoods(int deal, int cost, PerkKind kind, int percent)
    {
        using var player = Player.Playing(Fixture.MidGame, LeagueShare.SilenceLiveEvents);
        // Income would shift the balance between the price being worked out and the reward being
        // checked.
        player.HoldIncome();
        player.FrameSeconds = 0.05f;
        var (paidOut, raided) = (false, false);
        while (!paidOut || !raided)
        {
            // Frees the first slot again; otherwise the deal of the round before would still be
            // blocking it.
            player.Game.Saved.BlackmarketButtonIndex1.Reset();
            player.Game.Ui.BlackMarket.OnEnterAnimation();
            player.Wait(0.3);
            var (price, boosts) = (player.Balance * cost / 100, player.Boosts().Count);
            var left = player.Balance - price;
            Assert.Equal(CurrencyConverter.MegaShortForm(price), player.TextOf($"market/deal-{deal}"));
            Order(player, deal);
            var wheel = Assert.IsType<PrizeWheel>(player.Require("market-wheel/wheel"));
            player.Wait(3);
            // The goods are the images whose pictures do not come from "wheel/". Y grows upwards,
            // so the largest one belongs to the winning place.
            var topmost = wheel
                .Subtree()
                .OfType<Image>()
                .Where(image => image.Picture?.StartsWith("wheel/") == false)
                .MaxBy(image => image.GlobalPosition.Y);
            var raid = topmost?.Picture == "ui/siren";
            player.WaitUntil(() => !wheel.IsShown);

            Assert.Equal((raid, !raid), (player.Sees("raid"), player.Sees("market-reward")));
            Assert.Equal(!raid && kind == PerkKind.Cash ? left + left * percent / 100 : left, player.Balance);
            // Only boosts added in this round are compared. A perk other than cash must last six
            // hours; cash and raids add none.
            Assert.Equal(
                !raid && kind != PerkKind.Cash ? [(kind, percent, 6 * 3600)] : [],
                player.Boosts().Skip(boosts)
            );
            paidOut = paidOut || !raid;
            raided = raided || raid;
            if (raid)
                SeeOffTheInspectors(player);
            else
                player.Click("market-reward/close");
        }
        Assert.Contains($"blackmarket_0{deal + 1}", player.AnalyticsEvents);
    }

    [Fact]
    public void QuittingInMidSpinForfeitsAndEachSlotComesFreeOnItsOwn()
    {
        using var player = Player.Playing(Fixture.MidGame);
        foreach (var deal in (int[])[0, 1])
        {
            player.Click("main/market");
            Order(player, deal);
            // Restarts before the wheel has stopped. The two minutes away also set the slots'
            // waiting times apart.
            player.Restart(TimeSpan.FromMinutes(2));
        }
        Assert.Equal((0, false), (player.Boosts().Count, player.CanClick("main/market")));

        // Returns about 20 seconds before the first slot comes free. The second was used some two
        // minutes later, so it must still show a little over two minutes when the first opens.
        player.Restart(player.Game.Ui.BlackMarket.ButtonTime - player.Game.Now - TimeSpan.FromSeconds(20));
        player.Game.Ui.BlackMarket.OnEnterAnimation();
        Assert.False(player.CanClick("market/deal-0"));
        player.WaitUntil(() => player.CanClick("market/deal-0"), atMostSeconds: 20);
        Assert.False(player.CanClick("market/deal-1"));
        Assert.StartsWith("02:", player.TextOf("market/deal-1"));
    }

    [Theory]
    [InlineData(99_999, false)]
    [InlineData(100_000, true)]
    public void TheDealerWantsToSeeMoneyAndBackingOutIsFree(int balance, bool deals)
    {
        using var player = Player.Playing(Fixture.MidGame);
        player.HoldIncome();
        // Takes away the surplus, so the balance lands exactly on the limit or one below it.
        player.Game.Currency.UpdateCurrency(
            player.Balance - balance,
            addition: false,
            forLevel: false,
            forLeaderboard: false
        );
        player.Click("main/market");
        Assert.Equal(!deals, player.Sees("market/note"));
        if (!deals)
            Assert.Contains("have $ 100K or more", player.TextOf("market/note"));
        if (deals)
        {
            player.Click("market/deal-3");
            Assert.Contains("40% chance", player.TextOf("market-confirm/message"));
            player.Click("market-confirm/close");
        }
        player.Click("market/close");
        Assert.Equal((balance, false), (player.Balance, player.Game.Ui.AnyPanelOpen));
    }

    private static void Order(Player player, int deal)
    {
        player.Click($"market/deal-{deal}");
        player.Click("market-confirm/yes");
    }

    /// <summary>
    /// Sets the raid to index 2 and enters it again, which brings up the okay button without
    /// playing the raid through.
    /// </summary>
    private static void SeeOffTheInspectors(Player player)
    {
        player.Game.Ui.Fbi.FbiActiveIndex.Value = 2;
        player.Game.Ui.Fbi.OnEnterAnimation();
        player.Click("raid/okay");
    }
}
