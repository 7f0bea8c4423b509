namespace CartridgeMogul.Monetisation;

/// <summary>An ad unit, and for a rewarded video the kind that asks for it.</summary>
public readonly record struct AdPlacement(AdUnit Unit, RewardedVideoKind? Kind = null);

/// <summary>The adapter of one ad network, as the mediation sees it.</summary>
public interface IAdNetwork
{
    bool CanShow(AdPlacement placement);

    /// <summary>Loads an ad unless one is ready or on its way.</summary>
    void Request(AdUnit unit);

    /// <summary>Shows an ad if one is ready.</summary>
    void Show(AdPlacement placement);
}

/// <summary>A network that a remote sequence may name but that this build does not talk to, so the walk passes it by.</summary>
public sealed class InertAdNetwork : IAdNetwork
{
    public bool CanShow(AdPlacement placement) => false;

    public void Request(AdUnit unit) { }

    public void Show(AdPlacement placement) { }
}
