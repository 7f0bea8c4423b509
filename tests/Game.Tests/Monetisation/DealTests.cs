/*
 * Covers the special deals: what each part grants, the order in which deals come up, their 48-hour
 * countdown, and the dated event deal that shares the screen with the usual chain. Tests make a
 * deal due in the save with MakeDealDue, let it open on start, and then buy from it or let time
 * pass. Holdings supplies the quiet player and compares everything a purchase could change before
 * and after. StayAway passes time with the game still running in the background, whereas Restart
 * with a time away passes it between two runs, which is when a new deal gets its chance to open.
 */
namespace CartridgeMogul.Tests;

public sealed class DealTests
{
    /// <summary>
    /// A number after balance or second is the times added, not the new factor: second:5 turns 7 a
    /// second into 42, which the receipt shows as +35. An owner of the auto-clicker gets the same
    /// cash without the minute or the clicker, as the two rows for deal 1, part 1 show.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, "cash:6M minute", "Extra Blast (+$6M)")]
    [InlineData(1, 2, false, "cash:1B forever", "Crazy Blast ($1B)")]
    [InlineData(2, 2, false, "cash:1B forever", "Crazy Blast (+$1B)")]
    [InlineData(1, 1, true, "cash:6M", "Extra Blast (+$6M)")]
    [InlineData(2, 2, true, "cash:1B", "Crazy Blast (+$1B)")]
    [InlineData(3, 1, false, "balance:1 second:1 passive", "Double Balance (+")]
    [InlineData(5, 2, true, "cash:10B", "Super Insane Blast (+$10B)")]
    [InlineData(4, 1, false, "balance:5 second:5", "5x Balance (+")]
    [InlineData(6, 2, false, "cash:1B cash:10B", "Crazy Blast (+$1B)")]
    [InlineData(7, 1, false, "second:5", "5x Money per Second (+35)")]
    [InlineData(7, 2, false, "cash:10B forever", "Super Insane Blast (+$10B)")]
    [InlineData(8, 2, true, "second:10", "10x Money per Second (+70)")]
    public void APartGrantsItsGoodsOnceAndRemovesAds(int deal, int part, bool ownsClicker, string grants, string line)
    {
        using var player = Holdings.StillPlayer(game =>
        {
            game.MakeDealDue(deal);
            game.Ui.MainMenu.AutoClicker.AutoClickerPurchased.Value = ownsClicker;
        });

        // Every part also removes ads and holds off raids, so both are added to each case here.
        Holdings.AssertSale(player, $"deal/part-{part}", grants + " no-ads truce");

        Assert.StartsWith(line, player.TextOf("receipt/line-1"));
        // The part comes before the deal in the key, so part 1 of deal 2 is stored under deal1_2.
        Assert.Equal(1, player.Get($"deal{part}_{deal}"));
        player.Click("receipt/close");
        player.Click("main/deal");
        Assert.False(player.CanClick($"deal/part-{part}"));
        // With two parts, 3 minus one gives the other, which must stay on sale.
        Assert.True(player.CanClick($"deal/part-{3 - part}"));
    }

    [Fact]
    public void TheChainRunsThroughOneDealAtATimeAndThenLoopsItsHalfPriceDeals()
    {
        using var player = Holdings.StillPlayer(game => game.NoAdPurchased.Value = true);
        player.FrameSeconds = 0.1f;
        var opened = new List<int>();
        // The limit of 150 starts makes a stalled chain fail on the list below instead of looping
        // forever.
        for (var starts = 0; opened.Count < 13 && starts < 150; starts++)
        {
            player.Restart(away: TimeSpan.FromHours(11));
            var deals = player.Game.Deals;
            if (player.Sees("deal/close"))
                opened.Add(deals.Current.Info.Number);
            // At most one deal may be started and not yet through its cooldown, and the main
            // button has to show exactly while a deal is running.
            Assert.True(deals.AllDeals.Count(deal => deal.IsStarted && !deal.CoolDownExpired.Value) <= 1);
            Assert.Equal(deals.AllDeals.Any(deal => deal.IsRunning), player.Sees("main/deal"));
        }
        // The eight deals come once in order, then only 2, 5, 6 and 8 repeat. The counter reads 2
        // because the list ends at the start of the second repeat.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 2, 5, 6, 8, 2], opened);
        Assert.Equal(2, player.Get("SpecialDealsRepeatCounter"));
    }

    [Fact]
    public void TheLoopGoesOnWithoutALastDealThatIsSoldOut()
    {
        using var player = Holdings.StillPlayer(game =>
        {
            game.MakeDealDue(8);
            game.NoAdPurchased.Value = true;
            // Deal 8 offers the goods of deal 7 at half price, and list index 6 is deal 7. With
            // both of its parts already granted, deal 8 has nothing left to sell, so the chain
            // must move on into its first repeat.
            foreach (var part in game.Deals.AllDeals[6].Parts)
                part.Granted.Value = true;
        });
        for (var starts = 0; starts < 3; starts++)
            player.Restart();
        Assert.Equal(("Second Wind", 1), (player.TextOf("deal/title"), player.Get("SpecialDealsRepeatCounter")));
    }

    [Fact]
    public void WhatWasBoughtAtFullPriceIsLeftOutOfTheHalfPriceDeal()
    {
        // With both parts of deal 1 bought, deal 2 is passed over entirely and the next deal
        // opens. With only the first bought, deal 2 opens without that part.
        using var passedOver = Holdings.StillPlayer(game => BuyBefore(game, 0, 1));
        Assert.Equal("Publisher's Handshake", passedOver.TextOf("deal/title"));

        using var halved = Holdings.StillPlayer(game => BuyBefore(game, 0));
        Assert.Equal((false, true), (halved.Sees("deal/part-1"), halved.Sees("deal/part-2")));

        static void BuyBefore(GameManager game, params int[] parts)
        {
            game.MakeDealDue(2);
            Array.ForEach(parts, part => game.Deals.AllDeals[0].Parts[part].Granted.Value = true);
        }
    }

    [Fact]
    public void TheCountdownShowsAllItsHoursAndItsEndClosesTheScreen()
    {
        using var player = Holdings.StillPlayer(game => game.MakeDealDue(1));
        StayAway(player, TimeSpan.FromHours(21.5));
        // From 48 hours, 21.5 are gone and a little over a second more, hence 26:29 and not 26:30.
        // The hours must not wrap at 24. Another 27 hours go past the end.
        Assert.StartsWith("26:29:", player.TextOf("deal/timer"));

        StayAway(player, TimeSpan.FromHours(27));
        Assert.Equal("00:00:00", player.Game.Deals.Status);
        Assert.False(player.Sees("deal/close") || player.Sees("main/deal"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADealThatEndsAtTheTillWaitsForThePurchase(bool confirmed)
    {
        using var player = Holdings.StillPlayer(game => game.MakeDealDue(1));
        player.Click("deal/part-2");
        // The deal runs out while the till is open. The purchase still has to go through if
        // confirmed, and the deal screen must be gone afterwards either way.
        StayAway(player, TimeSpan.FromDays(9));
        player.Click(confirmed ? "till/confirm" : "till/cancel");
        player.Wait(1.1);
        if (confirmed)
            player.Click("receipt/close");

        Assert.Equal(confirmed, Holdings.Of(player.Game).AutoClicker);
        Assert.DoesNotContain("deal", player.Panels);
    }

    [Fact]
    public void GainingTheAutoClickerChangesTheNextDealButNotThisOne()
    {
        using var player = Holdings.StillPlayer(game =>
        {
            game.MakeDealDue(2);
            game.Ui.DealScreen.ActiveNacNumber.Value = 0;
        });
        player.Buy("deal/part-2");
        player.Click("receipt/close");
        player.Game.Saved.IapStoreLevel.Value = 2;
        player.Click("main/deal");
        // The player now owns the auto-clicker, but the deal on screen keeps the part it opened
        // with.
        Assert.True(player.Sees("60-Second Auto-Clicker"));
        // Raising the store level changes the amount of the unsold part, while the sold one still
        // shows the 1B it was bought with.
        Assert.Equal(("$600B", "$ 1B"), (player.TextOf("deal/part-1-amount"), player.TextOf("deal/part-2-amount")));

        player.Quit();
        player.Arrange(game => game.MakeDealDue(7));
        player.StartAndLoad();
        // Deal 7 opens after the purchase, so it shows the owner's 10x where a player without the
        // clicker is offered 5x.
        Assert.True(player.Sees("10x Money per Second"));
    }

    [Fact]
    public void AnUnreadableStartTimeRestartsTheClockOfEitherChain()
    {
        // The two dates pick the chain: the usual start date leads to the starter kit, and 2 March
        // to the game jam. Each keeps its start time under its own name.
        foreach (var (name, now) in new[] { ("StarterKit", PlayerOptions.UsualStart), ("GameJam", new(2025, 3, 2)) })
        {
            using var player = Player.Playing(
                Fixture.TutorialDone,
                game => game.Prefs.Text(name + "startTime").Value = "teatime",
                new() { Now = now }
            );
            // Text that is not a date must neither stop the deal from opening nor count as long
            // expired, so the full 48 hours begin again.
            player.Click("main/deal");
            Assert.Equal(player.Game.Translate($"Deals/{name}"), player.TextOf("deal/title"));
            Assert.StartsWith("47:59:", player.TextOf("deal/timer"));
        }
    }

    [Theory]
    [InlineData(2025)]
    [InlineData(2027)]
    public void AnEventDealOpensOnItsDatesEveryYearAndTheUsualChainFollowsIt(int year)
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                // The usual chain is due as well, so the test also shows that the event goes first
                // when neither is running yet.
                game.MakeDealDue(1);
                // Last year's jam was had in full.
                game.Prefs.Text("GameJamstartTime").Value = $"03/01/{year - 1} 09:00:00";
                // Both flags are left over from the year before and must not keep this year's
                // event shut.
                game.Prefs.Bool("GameJamexpired").Value = game.Prefs.Bool("GameJamcooldownExpired").Value = true;
            },
            new() { Now = new(year, 3, 2) }
        );
        player.WaitFor("deal/close");
        Assert.Equal("Game Jam Weekend", player.TextOf("deal/title"));
        player.Click("deal/close");
        Assert.StartsWith("47:59:", player.TextOf("main/deal"));

        // Two days use up the event's 48 hours. The usual deal does not take its place at once,
        // but opens on a start one day later.
        StayAway(player, TimeSpan.FromDays(2));
        Assert.False(player.Sees("main/deal"));
        player.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal("Starter Kit", player.TextOf("deal/title"));
    }

    [Fact]
    public void AnEventWaitsForAUsualDealThatIsRunning()
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                game.MakeDealDue(1);
                // Twelve hours before the clock's start, so 36 of the 48 hours remain and the
                // event has to wait although its dates have come.
                game.Deals.AllDeals[0].Start(new(2026, 3, 1, 12, 0, 0));
            },
            new() { Now = new(2026, 3, 2) }
        );
        player.Click("main/deal");
        Assert.Equal("Starter Kit", player.TextOf("deal/title"));
    }

    /// <summary>
    /// Lets time pass while the game is minimised, then plays on for 1.1 seconds so that the timers
    /// can catch up before anything is checked.
    /// </summary>
    private static void StayAway(Player player, TimeSpan time)
    {
        player.Minimise();
        player.Away(time);
        player.Restore();
        player.Wait(1.1);
    }
}
