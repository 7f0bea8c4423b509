namespace CartridgeMogul.Platform;

/// <summary>The places in the game that an ad is loaded for.</summary>
public enum AdUnit
{
    Launch,
    Operation,
    Rewarded,
    AppOpen,
    Banner,
}

/// <summary>How a full-screen ad ended.</summary>
public enum AdOutcome
{
    Closed,
    Rewarded,
    FailedToPresent,
}

/// <summary>Whatever supplies ads and puts them on the screen.</summary>
public interface IAdService
{
    /// <summary>In canvas units.</summary>
    float BannerHeight { get; }

    /// <summary>An ad counts as loaded from the end of its load until it is shown.</summary>
    bool IsLoaded(AdUnit unit);

    /// <summary>Ends with whether an ad was found.</summary>
    Task<bool> Load(AdUnit unit);

    /// <summary>Ends when the ad has left the screen.</summary>
    Task<AdOutcome> Show(AdUnit unit);

    void ToggleBanner(bool shown);

    void ShowInspector();
}
