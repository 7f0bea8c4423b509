namespace CartridgeMogul.Building;

/// <summary>How the people kit names its pictures, and how they stand in the building.</summary>
public static class PeopleArt
{
    public const string Portrait = "portrait";
    public const string Figure = "figure";

    /// <summary>People are shown a little smaller than they are drawn, so that the furniture shows behind them.</summary>
    public const float Scale = 0.85f;

    private const float FrameHeight = 210;
    private const float RoomBelowFeet = 8;

    /// <summary>A sprite for somebody's frames, whose position is where their feet are.</summary>
    public static Sprite NewSprite() => new() { Pivot = new(0.5f, RoomBelowFeet / FrameHeight), Scale = new(Scale) };

    public static ImmutableArray<string> Loop(string name, int frames) =>
        [.. Enumerable.Range(1, frames).Select(frame => $"{name}-{frame}")];

    /// <summary>From the units of a picture to those of the world.</summary>
    public static Vector2 InWorld(float x, float y) => new Vector2(x, y) * Scale / Camera.UnitSize;
}
