namespace CartridgeMogul.Missions;

/// <summary>One thing that a tester can ask of an ad network: to load an ad of a unit, or to show it.</summary>
public readonly record struct AdLever(AdUnit Unit, bool Shows)
{
    public static readonly ImmutableArray<AdLever> All =
    [
        new(AdUnit.Launch, Shows: false),
        new(AdUnit.Launch, Shows: true),
        new(AdUnit.Rewarded, Shows: false),
        new(AdUnit.Rewarded, Shows: true),
    ];

    /// <summary>The networks on the panel, and the levers of each.</summary>
    public static readonly ImmutableArray<(string Network, ImmutableArray<AdLever> Levers)> ByNetwork =
    [
        (AdNetworks.LiveKey, All),
        ("placements", [All[1], All[3]]),
        ("ironsource", All),
        ("applovin", All),
        ("chartboost", All),
        ("gameDistribution", [All[3]]),
    ];

    public void Pull(IAdNetwork network)
    {
        if (Shows)
            network.Show(new(Unit));
        else
            network.Request(Unit);
    }
}
