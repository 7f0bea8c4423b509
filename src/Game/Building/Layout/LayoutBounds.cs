namespace CartridgeMogul.Building;

/// <summary>The built part of the building, inside which every movable must stay.</summary>
public readonly record struct LayoutBounds(int MaxFloor)
{
    private const float FloorMinY = -7.23f;

    private float FloorMaxY => StoreyGeometry.Top(Math.Max(MaxFloor, 0));

    /// <summary>A position on a limit is inside.</summary>
    public bool Holds(Vector2 position) =>
        Math.Abs(position.X) <= StoreyGeometry.HalfWidth && position.Y >= FloorMinY && position.Y <= FloorMaxY;

    /// <summary>Whether a picture pokes through the roof or into the street.</summary>
    public bool IsCrossedBy(Rect picture) => picture.Top > FloorMaxY || picture.Bottom < StoreyGeometry.Bottom(0);
}
