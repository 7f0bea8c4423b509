/*
 * Buys hires, training and operations on their tabs and compares the money, rates and saved values
 * with figures worked out from the price tables. `Managing` starts each test with known funds, no
 * income per second and the wanted tab open, so a difference in balance can be put down to the
 * purchase. Bonuses written into the save during that setup appear as percentages in the expected
 * sums.
 */
namespace CartridgeMogul.Tests;

/// <summary>The employees and operations tabs.</summary>
public sealed class HiringTests
{
    private const int Funds = 1_000_000;

    [Fact]
    public void TrainingUnlocksTheNextHireWhoIsRevealedAndReplacesTheMoneyPerTap()
    {
        using var player = Managing(
            "employees",
            game =>
            {
                // These two bonuses return in the sums below: 15 takes 15% off the price, hence 85
                // / 100, and 20 raises the money per tap, hence 120 / 100.
                game.Saved.ResetExpandPercent.Value = 15;
                game.Saved.ResetPerClick.Value = 20;
            }
        );
        player.Click("employees/buy-0");
        player.Game.Ui.ThreeTab.CharacterHire.UpdateTranslation();
        // The name must stay hidden even after the labels are redrawn, because the founder still
        // lacks one training.
        Assert.Equal("??????????", player.TextOf("employees/name-1"));
        player.Click("employees/buy-0");
        Assert.False(player.Sees("employees/buy-0"));

        // The balance is read after the founder's training, so the difference checked later is the
        // price of this hire alone.
        var (before, hire) = (player.Game.Currency.Currency, player.Game.Data.EmployeePrices[1].LevelData[0]);
        player.Click("employees/buy-1");
        player.ClickWhenReady("reveal/close");
        Assert.False(player.Game.Ui.AnyPanelOpen);
        player.Kill();
        player.StartAndLoad();

        var game = player.Game;
        // Integer division cuts off at each step, so the order of the factors must match the
        // game's own: a third first, then the discount.
        Assert.Equal(hire.LevelPrice / 3 * 85 / 100, before - game.Currency.Currency);
        Assert.Equal(Funds, game.Currency.Currency + game.Currency.ExpenseCurrency);
        // The new hire's benefit is the whole figure, not an addition to the founder's.
        Assert.Equal(hire.LevelBenefit * 120 / 100, game.Currency.TotalMoneyPerClick);
        Assert.Equal(new() { Level = 1, Animation = 1 }, game.Saved.SavedCharacterDatas[1]);
        Assert.Equal(1, player.Get("ThreeTabCharacterAnimation"));
        Assert.Equal(1, player.Get("CMGEhiremployee_level3_01"));
    }

    [Fact]
    public void TheFirstHireOfAStoreyBuildsIt()
    {
        using var player = Managing("employees", game => game.Saved.Currency.Value = BigInteger.Pow(10, 12));
        for (var row = 0; row < 4; row++)
        {
            while (player.Sees($"employees/buy-{row}"))
            {
                player.Click($"employees/buy-{row}");
                // Training an employee shows no reveal; only the hire itself does, so the floor is
                // checked just then.
                if (!player.Sees("reveal/close"))
                    continue;
                // Three employees share a storey: rows 0 to 2 give floor 0, and row 3 gives 3 / 3
                // = 1, the first new one.
                Assert.Equal(row / 3, player.Game.Floors.MaxFloor);
                player.ClickWhenReady("reveal/close");
                // Closing the reveal also closes the management panel, so it has to be opened
                // again before the next purchase.
                player.Click("main/manage");
            }
        }
        Assert.Equal(1, player.Get("CartrigeMogulSavedFloorData1Unlocked"));
    }

    /// <summary>
    /// The stored name has two halves parted by a slash, and the gender index picks the one to
    /// change. A typed slash is dropped because it would add a half, outer spaces are trimmed, a
    /// blank entry changes nothing, and a missing second half is added.
    /// </summary>
    [Theory]
    [InlineData("Al/Bo", 0, " Cy/Dee ", "CyDee/Bo")]
    [InlineData("Al/Bo", 1, "Cy", "Al/Cy")]
    [InlineData("Al/Bo", 1, " ", "Al/Bo")]
    [InlineData("Al", 1, "Cy", "Al/Cy")]
    public void RenamingTheFounderChangesOneHalf(string stored, int gender, string typed, string expected)
    {
        using var player = Managing(
            "employees",
            game =>
            {
                game.Data.CharacterDatas[0].CharacterEditableName.Value = stored;
                game.Saved.FounderGenderIndex.Value = gender;
            }
        );
        player.Click("employees/edit-0");
        player.Type(typed);
        player.PressKey(Key.Enter);
        Assert.Equal(expected, player.Game.Data.CharacterDatas[0].CharacterEditableName.Value);
        Assert.Equal(expected.Split('/')[gender], player.TextOf("employees/name-0"));
    }

    [Fact]
    public void AnOperationRaisesOnlyItsOwnFigureAndFourCompleteOnesUnlockTheNext()
    {
        using var player = Managing("operations", game => game.Saved.ResetOperationHour.Value = 10);
        var (saved, flyers) = (player.Game.Saved, player.Game.Data.OperationPrices[0]);
        var (rate, capacity) = (saved.PassiveIncomeHourData.Value, saved.PassiveIncomeMoneyData.Value);
        player.Click("operations/buy-0");
        // An operation costs two thirds of its listed price, while the listed price in full counts
        // towards the hourly rate below.
        Assert.Equal(flyers.OperationPrice * 2 / 3, Funds - player.Game.Currency.Currency);
        Assert.Equal(
            rate + (flyers.OperationPrice + flyers.OperationBenefit) * 110 / 100,
            saved.PassiveIncomeHourData.Value
        );
        Assert.Equal(capacity, saved.PassiveIncomeMoneyData.Value);

        // With the purchase above, rows 0 and 1 get two levels and rows 2 and 3 get three. The
        // fifth row must stay hidden before every one of these clicks, and the last click opens
        // the whole next group, up to row 7.
        foreach (var row in (int[])[0, 1, 1, 2, 2, 2, 3, 3, 3])
        {
            Assert.False(player.Sees("operations/buy-4"));
            player.Click($"operations/buy-{row}");
        }
        Assert.True(player.Sees("operations/buy-7"));
        Assert.True(saved.PassiveIncomeMoneyData.Value > capacity);
        Assert.Equal(3, player.Get("CartridgeMogulSavedOperationDataLevel3"));
        Assert.Equal(1, player.Get("CMGEoperations_level3_04"));
    }

    [Fact]
    public void TheTutorialsTwoOperationsAreFreeButOnlyOnce()
    {
        using var player = Managing("operations", game => game.Operations.ResetOperation());
        player.Game.Tutorial.TutorialCompleted.Value = false;
        // Each row is clicked twice: the first click gives level 1 for nothing, and the second may
        // neither charge nor raise the level.
        foreach (var row in (int[])[0, 0, 1, 1])
            player.Click($"operations/buy-{row}");
        Assert.Equal(Funds, player.Game.Currency.Currency);
        Assert.Equal(["1", "1"], [player.TextOf("operations/level-0"), player.TextOf("operations/level-1")]);
    }

    [Theory]
    [InlineData("employees")]
    [InlineData("operations")]
    public void APriceOutOfReachBuysNothing(string tab)
    {
        using var player = Managing(tab, game => game.Saved.Currency.Value = 5);
        player.Click($"{tab}/buy-0");
        Assert.Contains("no-money", player.Panels);
        // The level label may carry words before the number, so only its ending is compared.
        Assert.EndsWith("1", player.TextOf($"{tab}/level-0"));
        Assert.Equal(5, player.Game.Currency.Currency);
    }

    [Fact]
    public void TheOperationsTabSellsItsCashPackAndTheAutoClickerOnce()
    {
        using var player = Managing("operations");
        foreach (var offer in (string[])["operations/cash-pack", "operations/auto-clicker"])
        {
            player.Buy(offer);
            player.ClickWhenReady("receipt/close");
        }
        Assert.InRange(player.Game.Currency.Currency - Funds, 1_000_000_000, 1_000_000_100);
        Assert.False(player.CanClick("operations/auto-clicker"));
    }

    private static Player Managing(string tab, Action<GameManager>? arrange = null)
    {
        var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                game.Saved.Currency.Value = Funds;
                game.Saved.PerSecondCurrency.Value = 0;
                game.NoAdPurchased.Value = true;
                // `arrange` runs last so that a test can replace the defaults above, such as the
                // balance.
                arrange?.Invoke(game);
            }
        );
        player.Click("main/manage");
        player.Click($"manage/{tab}");
        return player;
    }
}
