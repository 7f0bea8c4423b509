using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>An upright rectangle, given by its bottom left corner because y points up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Width, float Height)
{
    public float Right => Left + Width;
    public float Top => Bottom + Height;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    /// <summary>A rectangle of that size whose pivot, given in fractions of it, lies at the origin.</summary>
    public static Rect Pivoted(Vector2 size, Vector2 pivot) => Between(-size * pivot, size - size * pivot);

    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public bool Overlaps(Rect other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflate(float by) => Between(Min - new Vector2(by), Max + new Vector2(by));

    public Rect Inset(Insets by) => Between(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    public Rect Offset(Vector2 by) => Between(Min + by, Max + by);

    /// <summary>The point at these fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transform(in Matrix3x2 m)
    {
        var size = new Vector2(
            MathF.Abs(m.M11) * Width + MathF.Abs(m.M21) * Height,
            MathF.Abs(m.M12) * Width + MathF.Abs(m.M22) * Height
        );
        return Around(Vector2.Transform(Centre, m), size);
    }

    internal SKRect ToSkia() => new(Left, Bottom, Right, Top);
}
