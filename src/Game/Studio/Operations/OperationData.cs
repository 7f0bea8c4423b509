namespace CartridgeMogul.Studio;

/// <summary>An operation raises either the passive income's rate per hour or its capacity.</summary>
public sealed record OperationData(string OperationSprite, bool OperationIsHour) : ICheckedRow
{
    public static ImmutableArray<OperationData> Load(ContentFolder content) =>
        content.Table("operations", StudioJson.Default.OperationData);

    public static string NameKey(int index) => "ThreeTabOperation/operation" + (index + 1);

    public void Check(RowCheck check)
    {
        check.Picture(OperationSprite);
        check.Text(NameKey(check.Index));
    }
}

/// <summary>An operation's price doubles with each level, while its benefit only grows by the base price.</summary>
public sealed record OperationPriceData(BigInteger OperationPrice, BigInteger OperationBenefit)
{
    /// <summary>The price of the level after this one, before the row's divisor and the prestige discount.</summary>
    public BigInteger ListedPrice(int level) => OperationPrice << level;

    /// <summary>What the level after this one adds, before the prestige bonus.</summary>
    public BigInteger Benefit(int level) => OperationPrice * level + OperationBenefit;
}
