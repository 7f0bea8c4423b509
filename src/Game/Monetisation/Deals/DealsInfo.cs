namespace CartridgeMogul.Monetisation;

/// <summary>One special deal as it is written in its table.</summary>
/// <param name="Number">From 1 to 8: the bundles that it sells are stored under this number.</param>
/// <param name="DealName">Begins the keys of its stored state and names its texts.</param>
/// <param name="Is50PercentDeal">It belongs to the loop that starts again when the chain has run out.</param>
/// <param name="ConditionForSkippingThisDeal">No keys, or for each part a stored flag that leaves that part out.</param>
/// <param name="ConditionForSkippingThisDealOnLoop">The same, counting only when the deal comes round again.</param>
public sealed record DealsInfo(
    int Number,
    string DealName,
    bool Is50PercentDeal,
    int DealStartLaunchCount,
    TimeSpan Duration,
    TimeSpan CoolDown,
    ImmutableArray<string> ConditionForSkippingThisDeal,
    ImmutableArray<string> ConditionForSkippingThisDealOnLoop,
    ImmutableArray<DealPartInfo> Parts
) : ICheckedRow
{
    public string TitleKey => $"Deals/{DealName}";
    public string PitchKey => $"Deals/{DealName}Pitch";

    /// <summary>Two minutes and a second in place of the days, so that a developer can sit through the chain.</summary>
    public DealsInfo ForTestMode() =>
        this with
        {
            Duration = new(Duration.Hours, Duration.Minutes, 120),
            CoolDown = new(CoolDown.Hours, CoolDown.Minutes, 1),
        };

    public void Check(RowCheck check)
    {
        check.That(Parts.Length == 2, "a deal has two parts");
        check.That(
            ConditionForSkippingThisDeal.Length is 0 or 2 && ConditionForSkippingThisDealOnLoop.Length is 0 or 2,
            "a list of conditions has no keys or two"
        );
        check.Text(TitleKey);
        check.Text(PitchKey);
    }
}

/// <summary>A part of a deal, with the variant for those who own the auto-clicker if it needs one.</summary>
public sealed record DealPartInfo(DealBundle Normal, DealBundle? Nac = null);

/// <summary>What one part hands over, in order.</summary>
/// <param name="AmountSign">Stands before the amounts on the receipt.</param>
public sealed record DealBundle(ImmutableArray<DealGoods> Goods, string AmountSign = "+");

/// <summary>A chain of deals that takes the usual one's place between two midnights.</summary>
public sealed record DealEvent(DateTime EventStartDate, DateTime EventEndDate, ImmutableArray<DealsInfo> EventDeals)
    : ICheckedRow
{
    public void Check(RowCheck check)
    {
        foreach (var deal in EventDeals)
            deal.Check(check);
    }
}
