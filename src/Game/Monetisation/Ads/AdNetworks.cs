namespace CartridgeMogul.Monetisation;

/// <summary>The adapters by the keys that the remote configuration knows them by, and the two orders in which they are asked.</summary>
public sealed class AdNetworks(IAdNetwork live)
{
    public const string LiveKey = "admob";

    private static readonly ImmutableArray<string> InertKeys =
    [
        "placements",
        "applovin",
        "chartboost",
        "ironsource",
        "gameDistribution",
        "adcolony",
    ];

    public IReadOnlyDictionary<string, IAdNetwork> ByKey { get; } =
        InertKeys.Select(key => (key, (IAdNetwork)new InertAdNetwork())).Prepend((LiveKey, live)).ToDictionary();

    public IReadOnlyList<string> RewardedSequence { get; private set; } = [LiveKey];

    /// <summary>It also decides the app-open ad.</summary>
    public IReadOnlyList<string> InterstitialSequence { get; private set; } = [LiveKey];

    /// <summary>Takes over the remote orders. An empty one leaves its sequence as it is.</summary>
    public void Reorder(IReadOnlyList<string> rewarded, IReadOnlyList<string> interstitial)
    {
        if (rewarded.Count > 0)
            RewardedSequence = rewarded;
        if (interstitial.Count > 0)
            InterstitialSequence = interstitial;
    }

    /// <summary>Has the first network that is ready show its ad, and tells whether there was one.</summary>
    public bool ShowFirstReady(AdPlacement placement, Action<string>? onAsking = null)
    {
        foreach (var key in placement.Unit == AdUnit.Rewarded ? RewardedSequence : InterstitialSequence)
        {
            onAsking?.Invoke(key);
            if (!ByKey.TryGetValue(key, out var network) || !network.CanShow(placement))
                continue;
            network.Show(placement);
            return true;
        }
        return false;
    }

    public bool AnyCanShow(AdPlacement placement) => ByKey.Values.Any(network => network.CanShow(placement));

    public void RequestFromAll(AdUnit unit)
    {
        foreach (var network in ByKey.Values)
            network.Request(unit);
    }
}
