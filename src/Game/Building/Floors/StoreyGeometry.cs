namespace CartridgeMogul.Building;

/// <summary>What all storeys share, in world units. A storey's origin is the middle of its ceiling.</summary>
public static class StoreyGeometry
{
    public const float Height = 7.5f;
    public const float HalfWidth = 7.5f;

    public const float LiftX = 6.1f;
    public const float StreetDoorX = -6.1f;
    public const float WashroomX = -6.1f;

    /// <summary>Where the back wall, and so every door, meets the floor.</summary>
    public const float ThresholdY = -5.6f;

    /// <summary>The strip behind the desks along which visitors walk.</summary>
    public const float LaneY = -6.05f;

    /// <summary>The pavement's outer edge, far enough out that passers-by hide nobody in the garage.</summary>
    public const float PavementY = -9.1f;

    /// <summary>The height of a storey's origin, which is also where the camera rests for it.</summary>
    public static float Top(int storey) => Height * storey;

    public static float Bottom(int storey) => Top(storey) - Height;

    public static Vector2 Origin(EFloorType storey) => new(0, Top((int)storey));

    /// <summary>The highest storey up to <paramref name="maxFloor"/> that starts below a height, or -1.</summary>
    public static int StoreyAt(float y, int maxFloor) => Math.Clamp((int)MathF.Ceiling(y / Height), -1, maxFloor);
}
