/*
 * Guards the rules that the price and reward tables must keep when the balance is retuned: amounts
 * rise strictly from step to step, and the prestige tiers yield enough keys for the shop. The
 * tables are read from a started game and passed through the same pricing rules that turn table
 * entries into row prices.
 */
namespace CartridgeMogul.Tests;

/// <summary>What the game relies on in the generated tables, however the knobs are turned.</summary>
public sealed class PriceTableTests
{
    [Fact]
    public void EveryStepCostsAndPaysMoreThanTheOneBefore()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var data = player.Game.Data;
        // Flattens the staff into one sequence, so the last level of one employee must also cost
        // and pay less than the first level of the next.
        var training = data.EmployeePrices.SelectMany(
            (employee, row) =>
                employee.LevelData.Select(level =>
                    level with
                    {
                        LevelPrice = RowListRules.Employees.Price(level.LevelPrice, row, 0),
                    }
                )
        );
        Assert.Equal(new(0, 1), training.First());
        AssertRises(training.Select(level => level.LevelPrice));
        AssertRises(training.Select(level => level.LevelBenefit));
        AssertRises(data.GamePrices.Select((game, row) => GamePricing.Price(game.PriceOnStart, 0, row)));
        AssertRises(
            data.OperationPrices.Select(
                (operation, row) => RowListRules.Operations.Price(operation.OperationPrice, row, 0)
            )
        );
        AssertRises(data.LevelUpgradeDatas.Select(level => level.LevelCurrency));
        // Within a pair, one operation is hourly and the other is not. The last chunk is left out,
        // full or not.
        Assert.All(
            data.OperationDatas.Chunk(2).SkipLast(1),
            pair => Assert.NotEqual(pair[0].OperationIsHour, pair[1].OperationIsHour)
        );
    }

    [Fact]
    public void TheTiersHoldTheKeysToTheWholeShop() =>
        Assert.True(Balance.PrestigeTiers.Sum(tier => tier.Keys) >= PrestigeItem.All.Sum(item => item.Steps.Sum()));

    /// <summary>
    /// Distinct removes repeats and Order sorts, so the sequences match only when the amounts rise
    /// strictly: 1, 3, 3 fails on length and 1, 3, 2 on order.
    /// </summary>
    private static void AssertRises(IEnumerable<BigInteger> amounts) =>
        Assert.Equal(amounts.Distinct().Order(), amounts);
}
