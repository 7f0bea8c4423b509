using System.Runtime.CompilerServices;
using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

internal enum DrawKind : byte
{
    Rect,
    RoundRect,
    Around,
    Circle,
    Arc,
    Line,
    Image,
    Text,
    Clip,
    Unclip,
}

/// <summary>
/// One thing that a frame draws, with everything that decides its pixels. Which fields count depends on the kind:
/// <see cref="Shape"/> is the rectangle, oval or line (left, top to right, bottom), <see cref="Hole"/> the rounded hole
/// of <see cref="DrawKind.Around"/>, the centre of a circle, where a text's glyphs lie or the pixels that a clip lets through wholly, and <see cref="Thing"/> the image or the shaped text.
/// An image that is <see cref="Stroked"/> is drawn only over the ring of <see cref="Radius"/> and <see cref="StrokeWidth"/>
/// about the middle of its <see cref="Shape"/>, outside which its pixels are clear.
/// </summary>
internal struct DrawCall
{
    public DrawKind Kind;
    public SKMatrix Matrix;
    public SKRect Shape;
    public SKRect Hole;

    /// <summary>A corner's radius, a circle's, or an arc's start in degrees.</summary>
    public float Radius;

    /// <summary>An arc's sweep in degrees.</summary>
    public float Sweep;

    public bool Stroked;
    public float StrokeWidth;
    public SKColor Colour;

    /// <summary>Antialiased for a shape, smoothly resampled for an image.</summary>
    public bool Smooth;
    public object? Thing;

    /// <summary>The number that the maker of <see cref="Thing"/> gave it (see <see cref="ObjectIds.Next"/>); 0 if none.</summary>
    public ulong ThingId;

    /// <summary>An image without a see-through pixel.</summary>
    public bool Opaque;
    public SKColorFilter? Filter;

    /// <summary>The pixels that it may touch, within the clips around it; empty for a clip.</summary>
    public SKRectI Bounds;

    /// <summary>Tells one call from another, including the clips that it is drawn in.</summary>
    public ulong Key;

    /// <summary>
    /// The pixels that it covers wholly with opaque ones, so that nothing drawn before shows there; for an image drawn
    /// over its ring, those within which lies the disc that it covers so.
    /// </summary>
    public SKRectI Cover;

    /// <summary>Where in the frame's calls the clip that it is drawn in comes; -1 where there is none.</summary>
    public int Within;

    /// <summary>For a large picture laid pixel for pixel, the tiles that it leaves clear, from the tile of its corner.</summary>
    public ClearTiles.Clear? Clear;
    public SKPointI ClearFrom;

    /// <summary>
    /// For an image drawn over its ring, how far from the middle of its <see cref="Shape"/>, as <see cref="Radius"/>
    /// is, its pixels are all opaque; 0 where they are not.
    /// </summary>
    public float Solid;

    /// <summary>For an image drawn over its ring, where that lies in the frame's pixels.</summary>
    public FrameRing? Ring;

    /// <summary>
    /// Whether it may show in a tile that its bounds reach: not where a picture leaves the tile clear, nor beyond the
    /// ring of one drawn over that.
    /// </summary>
    public readonly bool ShowsIn(int row, int column) => Clear is null && Ring is null || MayShowIn(row, column);

    // Apart from the rest, as most calls need neither, and every tile that they reach asks.
    private readonly bool MayShowIn(int row, int column) =>
        (Clear is not { } clear || !clear.At(row - ClearFrom.Y, column - ClearFrom.X))
        && (
            Ring is not { } ring
            || ring.Reaches(
                SKRectI.Create(
                    column * FrameChanges.Tile,
                    row * FrameChanges.Tile,
                    FrameChanges.Tile,
                    FrameChanges.Tile
                )
            )
        );

    /// <summary>
    /// Turned or slanted, with edges that are not smoothed: a picture's, or a shape's drawn hard. Those of a picture
    /// drawn over a ring lie where it is clear.
    /// </summary>
    public readonly bool HasHardTurnedEdges =>
        (
            Kind == DrawKind.Image && !Stroked
            || !Smooth && Kind is not (DrawKind.Clip or DrawKind.Unclip or DrawKind.Text or DrawKind.Image)
        ) && (Matrix.SkewX != 0 || Matrix.SkewY != 0);

    /// <summary>Where in the frame's pixels it may draw, before any clip. Edges are widened for smoothing.</summary>
    public readonly SKRect Reach()
    {
        var local = Kind switch
        {
            DrawKind.Circle => SKRect.Create(Hole.Left - Radius, Hole.Top - Radius, 2 * Radius, 2 * Radius),
            DrawKind.Line => new SKRect(
                Math.Min(Shape.Left, Shape.Right),
                Math.Min(Shape.Top, Shape.Bottom),
                Math.Max(Shape.Left, Shape.Right),
                Math.Max(Shape.Top, Shape.Bottom)
            ),
            DrawKind.Text => Hole,
            DrawKind.Image when Stroked => SKRect.Create(
                Shape.MidX - Radius,
                Shape.MidY - Radius,
                2 * Radius,
                2 * Radius
            ),
            _ => Shape,
        };
        var scale = Math.Max(float.Hypot(Matrix.ScaleX, Matrix.SkewY), float.Hypot(Matrix.SkewX, Matrix.ScaleY));
        var spill = StrokeWidth * scale / 2 + (Kind == DrawKind.Text ? 3 : 2);
        var reach = Matrix.MapRect(local);
        reach.Inflate(spill, spill);
        return reach;
    }

    /// <summary>
    /// Pixels that it wholly covers with opaque ones, within those that the clips around it wholly let through; for a
    /// disc or a rounded rectangle, all but its edges and corners, which <see cref="CoversWholly"/> looks at.
    /// </summary>
    public readonly SKRectI CoverWithin(SKRectI open)
    {
        // A disc's covers only the tiles wholly within it (see CoversWholly).
        if (Ring is { Opaque: > 0 } ring)
            return SKRectI.Intersect(open, Inside(ring.OpaqueSquare));
        if (Colour.Alpha != 255 || Stroked || Matrix is not { SkewX: 0, SkewY: 0 })
            return SKRectI.Empty;
        var inside = Kind switch
        {
            DrawKind.Image when !Smooth && Opaque => Matrix.MapRect(Shape),
            DrawKind.Rect => Matrix.MapRect(Shape),
            // A pixel in from each side, for the smoothing.
            DrawKind.RoundRect => Inset(Matrix.MapRect(Shape), 1, 1),
            _ => SKRect.Empty,
        };
        return inside is { Width: > 0, Height: > 0 } ? SKRectI.Intersect(open, Inside(inside)) : SKRectI.Empty;
    }

    /// <summary>
    /// Whether it covers those pixels wholly with opaque ones, as <see cref="Cover"/> does: a disc only within its rim,
    /// and a rounded rectangle, such as a card over the building, only within its corners' curves, which are found once
    /// for all the tiles that it is asked of.
    /// </summary>
    public readonly bool CoversWholly(SKRectI pixels, in RoundCorners corners) =>
        Cover.Contains(pixels) && (Ring is { } ring ? ring.Covers(pixels) : corners.Cover(pixels));

    /// <summary>Pixels that a clip lets through wholly, within those that the clips around it do.</summary>
    public readonly SKRectI OpenWithin(SKRectI open)
    {
        var upright = Kind == DrawKind.Clip && Radius <= 0 && Matrix is { SkewX: 0, SkewY: 0 };
        return upright ? SKRectI.Intersect(open, Inside(Matrix.MapRect(Shape))) : SKRectI.Empty;
    }

    /// <summary>Mixes in all that decides the pixels, on top of <paramref name="seed"/>: the clips around it.</summary>
    public readonly ulong KeyOn(ulong seed, ObjectIds ids)
    {
        var key = Mix(seed, (ulong)Kind | (Smooth ? 256UL : 0) | (Stroked ? 512UL : 0) | (ulong)(uint)Colour << 32);
        key = Mix(key, Matrix.ScaleX, Matrix.SkewX);
        key = Mix(key, Matrix.TransX, Matrix.SkewY);
        key = Mix(key, Matrix.ScaleY, Matrix.TransY);
        key = Mix(key, Shape.Left, Shape.Top);
        key = Mix(key, Shape.Right, Shape.Bottom);
        key = Mix(key, Hole.Left, Hole.Top);
        key = Mix(key, Hole.Right, Hole.Bottom);
        key = Mix(key, Radius, Sweep);
        key = Mix(key, StrokeWidth, 0);
        key = Mix(key, ThingId != 0 ? ThingId : ids.Of(Thing));
        return Mix(key, ids.Of(Filter));
    }

    private static SKRect Inset(SKRect rect, float x, float y) =>
        new(rect.Left + x, rect.Top + y, rect.Right - x, rect.Bottom - y);

    /// <summary>The pixels that a rectangle touches at all.</summary>
    public static SKRectI Touched(SKRect rect) =>
        new(
            (int)MathF.Floor(rect.Left),
            (int)MathF.Floor(rect.Top),
            (int)MathF.Ceiling(rect.Right),
            (int)MathF.Ceiling(rect.Bottom)
        );

    /// <summary>The pixels that lie wholly inside a rectangle.</summary>
    public static SKRectI Inside(SKRect rect) =>
        new(
            (int)MathF.Ceiling(rect.Left),
            (int)MathF.Ceiling(rect.Top),
            (int)MathF.Floor(rect.Right),
            (int)MathF.Floor(rect.Bottom)
        );

    public static ulong Mix(ulong key, float a, float b) =>
        Mix(key, (ulong)BitConverter.SingleToUInt32Bits(a) << 32 | BitConverter.SingleToUInt32Bits(b));

    public static ulong Mix(ulong key, ulong value)
    {
        key ^= value * 0x9E3779B97F4A7C15;
        key = BitOperations.RotateLeft(key, 29) * 0xBF58476D1CE4E5B9;
        return key ^ key >> 32;
    }
}

/// <summary>Numbers the images, texts and filters that are drawn, never giving two of them the same number.</summary>
internal sealed class ObjectIds
{
    private static long last;

    private readonly ConditionalWeakTable<object, StrongBox<ulong>> ids = [];

    /// <summary>A number for something new, which its maker keeps with it rather than have it looked up.</summary>
    public static ulong Next() => (ulong)Interlocked.Increment(ref last);

    public ulong Of(object? thing)
    {
        if (thing is null)
            return 0;
        if (ids.TryGetValue(thing, out var id))
            return id.Value;
        var next = Next();
        ids.Add(thing, new(next));
        return next;
    }
}

/// <summary>
/// The curved corners of a rounded rectangle in the frame's pixels, a pixel in for the smoothing. As the shape bulges
/// nowhere inwards, pixels whose corners lie within its curves it covers whole.
/// </summary>
internal readonly struct RoundCorners
{
    // Where the curves' middles are, and how far they reach across and down.
    private readonly SKRect inner;
    private readonly float across;
    private readonly float down;

    public RoundCorners(in DrawCall call)
    {
        if (call.Kind != DrawKind.RoundRect)
            return;
        (across, down) = (
            call.Radius * Math.Abs(call.Matrix.ScaleX) - 1,
            call.Radius * Math.Abs(call.Matrix.ScaleY) - 1
        );
        var outer = call.Matrix.MapRect(call.Shape);
        inner = new(outer.Left + across + 1, outer.Top + down + 1, outer.Right - across - 1, outer.Bottom - down - 1);
    }

    /// <summary>Whether pixels from one row to another lie within its corners' curves, wherever they are across.</summary>
    public bool CoverRows(int top, int bottom) =>
        across <= 0 || down <= 0 || top >= inner.Top && bottom <= inner.Bottom;

    /// <summary>Whether pixels within the rectangle's sides lie within its corners' curves too.</summary>
    public bool Cover(SKRectI pixels) =>
        CoverRows(pixels.Top, pixels.Bottom)
        || pixels.Left >= inner.Left && pixels.Right <= inner.Right
        || Inside(pixels.Left, pixels.Top)
            && Inside(pixels.Right, pixels.Top)
            && Inside(pixels.Left, pixels.Bottom)
            && Inside(pixels.Right, pixels.Bottom);

    private bool Inside(float x, float y)
    {
        var beyondX = Math.Max(0, Math.Max(inner.Left - x, x - inner.Right));
        var beyondY = Math.Max(0, Math.Max(inner.Top - y, y - inner.Bottom));
        return beyondX * beyondX / (across * across) + beyondY * beyondY / (down * down) <= 1;
    }
}
