namespace CartridgeMogul.Platform;

/// <summary>Everything that a host hands to the game. The game touches nothing else outside itself.</summary>
public sealed record GameServices
{
    public required IHost Host { get; init; }
    public required ContentFolder Content { get; init; }

    /// <summary>The host owns the store, and disposes of it after the session.</summary>
    public required ISaveStore Store { get; init; }

    public required string DataFolder { get; init; }
    public required GameSettings Settings { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public required ILogger Log { get; init; }
    public bool TestMode { get; init; }

    /// <summary>Worth it for a host that draws every frame, and wasted on one that hardly draws.</summary>
    public bool ReadsArtAhead { get; init; }

    /// <summary>
    /// Pictures, texts and fonts made by a host that starts reading the first screen's art while it opens the save and
    /// the window. The host owns them then, as it does the store; otherwise the session makes its own.
    /// </summary>
    public StageResources? Resources { get; init; }
}
