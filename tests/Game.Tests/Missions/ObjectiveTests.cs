/*
 * Checks how single mission rows fill up: by purchases, by one large enough amount, by sums, by
 * taps, by rest and by videos. In starts a mid-game player at a given mission, the test then plays
 * or reports to the Objectives object directly, and the result is read either as the Missing count
 * of a live row or through IsDone from the stored value. Row numbers in the interface and the save
 * start at 1, while the Rows list starts at 0. IsDone looks at the current mission, so it has to
 * be asked before that mission is claimed.
 */
namespace CartridgeMogul.Tests;

public sealed class ObjectiveTests
{
    [Theory]
    [InlineData(3, 2, "games/buy-0", 1)]
    [InlineData(7, 1, "games/buy-7", 2)]
    [InlineData(15, 1, "operations/buy-16", 1)]
    [InlineData(8, 3, "operations/buy-8", 2)]
    [InlineData(2, 3, "employees/buy-1", 2)]
    public void GoLeadsToThePurchaseAndTheLastOneCompletesTheRow(int mission, int row, string buy, int purchases)
    {
        using var player = In(
            mission,
            game =>
            {
                game.Saved.Currency.Value = CurrencyConverter.ConvertToBig("1BBB");
                game.Data.GameTabDatas[0].Level.Value = 9;
                game.Saved.SavedCharacterDatas[1].Level = 1;
                // Covers operations 0 to 15, so buy-8 starts from level 3 while operation 16 stays
                // as the fixture has it.
                foreach (var operation in game.Saved.SavedOperationDatas.Take(16))
                    operation.Level = 3;
                LeagueShare.SilenceLiveEvents(game);
            }
        );
        player.Click("main/missions");
        player.Click($"missions/go-{row}");
        player.DismissAd();
        for (var bought = 0; bought < purchases; bought++)
        {
            // Asked before each purchase, so a row that completes one purchase too early fails as
            // well as one that never completes.
            Assert.False(IsDone(player, row));
            player.ClickWhenReady(buy);
        }
        Assert.True(IsDone(player, row));
    }

    [Theory]
    [InlineData(6, 2, "90000")]
    [InlineData(4, 3, "30000")]
    [InlineData(17, 2, "800MB")]
    [InlineData(12, 1, "5MB")]
    public void AnAmountCompletesAtItsTargetAndSmallerOnesDoNotAddUp(int mission, int row, string target)
    {
        using var player = In(mission, game => game.Saved.PassiveIncomeHourData.Reset());
        var (chain, amount) = (player.Game.Objectives, CurrencyConverter.ConvertToBig(target));
        // One call reports the same amount to all four methods, which lets each case test its own
        // row without naming the method that feeds it.
        Action<BigInteger> report = chain.ObjectiveOfflineEarning;
        report += chain.OperationHourObjective;
        report += chain.OperationCapacityObjective;
        report += chain.ObjectiveTotalEarning;
        // Two reports of one less than the target come to nearly twice the target. For 90000 that
        // is 89999 twice, yet 1 must still be missing, because the best single amount counts and
        // not the sum.
        report(amount - 1);
        report(amount - 1);
        Assert.Equal(1, chain.Rows[row - 1].Missing);
        report(amount);
        Assert.True(IsDone(player, row));
    }

    [Fact]
    public void CollectionsAddUpAcrossARestart()
    {
        // Unlike the amounts above, this count is a running sum. The report of 1 brings it to
        // 9,999,999,999,999, which is not enough, and after the restart the collected income has
        // to carry it over the line. Completion sets the stored sum back to 0.
        using var player = In(14, game => game.Objectives.OfflineCurrency.Value = 9_999_999_999_998);
        player.Game.Objectives.ObjectiveOfflineEarning(1);
        player.Restart();
        Assert.False(IsDone(player, 1));
        player.Click("main/income");
        player.Click("income/collect");
        Assert.Equal((true, "0"), (IsDone(player, 1), player.Get("OfflineCurrency")));
    }

    [Fact]
    public void TapsCountOnlyOnTheBuildingAndWithoutALongRest()
    {
        using var player = In(13);
        var row = player.Game.Objectives.Rows[1];
        Tap(player, 59);
        player.Click("main/balance");
        player.Wait(20);
        // The click on the balance neither counts as a tap nor costs the 59 already made, even
        // after 20 seconds.
        Assert.Equal(1, row.Missing);
        Tap(player, 1);
        Assert.True(row.IsDone);

        using var dawdler = In(13);
        Tap(dawdler, 59);
        // A plain rest of just over ten seconds throws the whole count away, so all 60 taps are
        // missing again.
        dawdler.Wait(10.1);
        Assert.Equal(60, dawdler.Game.Objectives.Rows[1].Missing);
        // Sixty taps in all, with pauses that are each shorter than the rest above, still must not
        // complete the row.
        for (var pause = 0; pause < 6; pause++)
        {
            Tap(dawdler, 10);
            dawdler.Wait(7);
        }
        Assert.False(IsDone(dawdler, 2));
    }

    [Fact]
    public void APanelThatOpensOverTheLastTapHoldsTheCountUntilItCloses()
    {
        using var player = In(13);
        var row = player.Game.Objectives.Rows[1];
        Tap(player, 59);
        // An open panel stops the rest from running, so 20 seconds cost nothing. Once it closes,
        // 10.1 seconds are enough to clear the count back to 60.
        player.Game.Ui.DealScreen.Open();
        player.Wait(20);
        Assert.Equal(1, row.Missing);
        player.PressKey(Key.Escape);
        player.Wait(10.1);
        Assert.Equal(60, row.Missing);
    }

    [Fact]
    public void HoldingIsFastEnoughForTheHardestTappingMission()
    {
        using var player = In(34);
        // Presses the same point that Tap uses, so the hold lands on the building.
        player.Hold(360, 700, 33);
        Assert.True(IsDone(player, 3));
    }

    [Fact]
    public void OnlyATapOnTheBuildingEndsARest()
    {
        using var player = In(7);
        player.Wait(15);
        Tap(player, 1);
        // The tap has just set the rest back to zero. These 15 seconds and the 4 below make 19,
        // which is too short; the last 1.1 bring it past 20. Opening the panel in between must not
        // start the rest again.
        player.Wait(15);
        player.Click("main/missions");
        player.Wait(4);
        Assert.False(player.Sees("missions/tick-2"));
        player.Wait(1.1);
        Assert.True(player.Sees("missions/tick-2"));
    }

    [Fact]
    public void TheVideoRowTakesAnyVideoButThePanelsOwn()
    {
        using var player = In(12);
        player.Click("main/missions");
        // A video watched to skip row 3 completes that row alone and must not also feed row 2,
        // which asks for a video of its own.
        player.WatchVideo("missions/skip-3");
        Assert.Equal((false, true), (IsDone(player, 2), IsDone(player, 3)));
        player.Click("missions/go-2");
        player.WatchVideo("video/watch");
        Assert.True(IsDone(player, 2));
    }

    [Fact]
    public void TheFeedbackRowLeadsToItsButton()
    {
        using var player = In(13);
        player.Click("main/missions");
        player.Click("missions/go-1");
        player.Click("settings/feedback");
        player.Wait(1.1);
        Assert.True(IsDone(player, 1));
    }

    [Fact]
    public void APrestigeResetKeepsDoneRowsAndForgetsPurchases()
    {
        // Row 2 needs three purchases and has two, so 1 is missing. The reset forgets both and 3
        // are missing again, while row 1, completed by hand, stays at 0.
        using var player = In(8, game => game.Objectives.SetDataFor(row: 2, count: 2));
        var chain = player.Game.Objectives;
        chain.ObjectComplete(chain.Rows[0], throughVideo: false);
        Assert.Equal([0, 1, 2], chain.Rows.Select(row => row.Missing));
        chain.ResetObjectiveDataOnPrestige();
        Assert.Equal([0, 3, 2], chain.Rows.Select(row => row.Missing));
    }

    [Fact]
    public void EveryObjectiveAnswersToItsKeyInThePlayersOwnTerms()
    {
        using var player = In(11, game => game.Data.GameTabDatas[1].EditableName.Value = "Ca$h Cow");
        // Counts through three rows for each of 51 missions: n = 10 gives mission 4, objective 2.
        // A slash in the result would mean the key came back untranslated, and a brace that a
        // placeholder was not filled.
        var keys = Enumerable.Range(0, 153).Select(n => $"Missions/mission{n / 3 + 1}Objective{n % 3 + 1}");
        Assert.All(keys, key => Assert.DoesNotMatch("[/{}]", player.Game.Translate(key)));
        // The dollar sign in the player's own name for the game has to come through the
        // substitution unchanged.
        Assert.Equal("Get Ca$h Cow to version 1.5", player.Game.Translate("Missions/mission4Objective1"));
        Assert.Equal("Have $ 250K in the bank", player.Game.Translate("Missions/mission6Objective1"));
    }

    /// <summary>
    /// A null arrangement is fine, since adding a delegate to null gives the delegate alone. Begin
    /// runs last, so what an arrangement sets has to survive it.
    /// </summary>
    private static Player In(int mission, Action<GameManager>? arrange = null) =>
        Player.Playing(Fixture.MidGame, arrange + (game => MissionsShare.Begin(game, mission)));

    /// <summary>
    /// A value that is absent or not the integer 1 counts as not done, without throwing.
    /// </summary>
    private static bool IsDone(Player player, int row) =>
        player.Get($"Mission{player.Get("CurrentMission")}Objective{row}") is 1;

    private static void Tap(Player player, int times)
    {
        for (var tap = 0; tap < times; tap++)
            player.Tap(360, 700);
    }
}
