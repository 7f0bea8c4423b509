namespace CartridgeMogul.Studio;

/// <summary>A game's base price and its base money per second.</summary>
public sealed record GamePrice(BigInteger PriceOnStart, BigInteger BenefitOnStart) : ICheckedRow
{
    public void Check(RowCheck check) => check.That(PriceOnStart > 0 && BenefitOnStart > 0, "amounts are positive");
}

/// <summary>Each level of a game costs twice the last and adds one more share of its base income.</summary>
public static class GamePricing
{
    /// <summary>The price of the level after <paramref name="level"/>.</summary>
    public static BigInteger Price(BigInteger priceOnStart, int level, int index, int discountPercent = 0) =>
        RowListRules.Games.Price((10 * priceOnStart) << level, index, discountPercent);

    /// <summary>The money per second that the level after <paramref name="level"/> adds.</summary>
    public static BigInteger Benefit(BigInteger benefitOnStart, int level, int bonusPercent = 0) =>
        RowListRules.WithBonus(benefitOnStart * (level + 1), bonusPercent);

    /// <summary>Players see a level as a version number: 0 is 1.0 and 25 is 3.5.</summary>
    public static string Version(int level) => $"{level / 10 + 1}.{level % 10}";
}
