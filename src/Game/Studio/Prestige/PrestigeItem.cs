namespace CartridgeMogul.Studio;

/// <summary>One bonus of the prestige store, and the place in the management panel where it shows.</summary>
/// <param name="Steps">For each level, both its cost in keys and the percent that it gives.</param>
public sealed record PrestigeItem(
    string Name,
    string Picture,
    ImmutableArray<int> Steps,
    Func<SavedPlayerData, Stored<int>> Percent,
    ManagementTab Tab,
    SmokePosition SmokePosition
)
{
    public const int MaxLevel = 4;

    private static readonly ImmutableArray<int> SetOne = [5, 10, 15, 20];
    private static readonly ImmutableArray<int> SetTwo = [5, 15, 20, 25];

    /// <summary>In the order of their stored levels.</summary>
    public static ImmutableArray<PrestigeItem> All { get; } =
    [
        new(
            "perTap",
            "boosts/per-tap",
            SetOne,
            saved => saved.ResetPerClick,
            ManagementTab.Employees,
            SmokePosition.Benefits
        ),
        new(
            "capacity",
            "boosts/capacity",
            SetOne,
            saved => saved.ResetOperationStorage,
            ManagementTab.Operations,
            SmokePosition.FirstCapacityOperation
        ),
        new(
            "perHour",
            "boosts/income-per-hour",
            SetOne,
            saved => saved.ResetOperationHour,
            ManagementTab.Operations,
            SmokePosition.FirstRateOperation
        ),
        new(
            "perSecond",
            "boosts/per-second",
            SetTwo,
            saved => saved.ResetPerSecond,
            ManagementTab.Games,
            SmokePosition.Benefits
        ),
        new(
            "gamePrice",
            "prestige/cheaper-games",
            SetTwo,
            saved => saved.ResetHirePercent,
            ManagementTab.Games,
            SmokePosition.Prices
        ),
        new(
            "staffPrice",
            "prestige/cheaper-staff",
            SetTwo,
            saved => saved.ResetExpandPercent,
            ManagementTab.Employees,
            SmokePosition.Prices
        ),
        new(
            "operationPrice",
            "prestige/cheaper-operations",
            SetTwo,
            saved => saved.ResetOperationPercent,
            ManagementTab.Operations,
            SmokePosition.Prices
        ),
    ];

    public string NameKey => $"PrestigeStore/{Name}";

    public string EffectKey => $"PrestigeStore/{Name}Effect";

    public int PercentAt(int level) => level > 0 ? Steps[level - 1] : 0;

    /// <summary>The keys that the level after this one takes, if there is one.</summary>
    public int? CostAfter(int level) => level < MaxLevel ? Steps[level] : null;
}
