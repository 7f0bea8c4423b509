namespace CartridgeMogul.League;

/// <summary>A shady deal: its price in percent of the balance, its chance in percent of a raid, and what it pays otherwise.</summary>
public sealed record MarketDeal(string Name, string Picture, int CostPercentage, int Risk, Perk Reward) : ICheckedRow
{
    public string TitleKey => $"BlackMarket/{Name}";

    public string RewardKey => $"BlackMarket/{Name}Reward";

    public BigInteger Price(BigInteger balance) => balance * CostPercentage / 100;

    /// <summary>A language that wants the risk in mid-sentence marks the place with "X%".</summary>
    public string Warning(Func<string, string> translate)
    {
        var first = translate("BlackMarket/warningDescription1");
        var second = translate("BlackMarket/warningDescription2");
        return first.Contains("X%") ? $"{first.Replace("X%", $"{Risk}%")}\n{second}" : $"{first} {Risk}% {second}";
    }

    public void Check(RowCheck check)
    {
        check.Picture(Picture);
        check.Text(TitleKey);
        check.Text(RewardKey);
        check.That(Risk is >= 0 and <= 100 && CostPercentage is >= 0 and <= 100, "risk and cost are percentages");
    }
}
