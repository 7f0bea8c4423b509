using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// Where an image drawn only over a ring about its middle lies in the frame's pixels: nothing of it shows nearer the
/// middle than <see cref="Inner"/> or further than <see cref="Outer"/>, and nearer than <see cref="Opaque"/> it hides
/// all that is drawn before it, as a wheel's face does. So it is no business of a tile beyond its ring, such as one in
/// the corners of a wheel's square, and a tile wholly inside its opaque disc needs nothing under it drawn.
/// </summary>
internal readonly record struct FrameRing(SKPoint Middle, float Inner, float Outer, float Opaque)
{
    // Its edges are drawn a pixel or two wider, as every call's reach is.
    private const float Spill = 2;

    // A turn and a scale the same both ways keep a ring round; anything else is left to the call's bounds.
    private const float Askew = 1e-3f;

    /// <summary>Only for an image drawn over its ring, turned and scaled alike both ways.</summary>
    public static FrameRing? Of(in DrawCall call)
    {
        var m = call.Matrix;
        var (across, down) = (float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));
        var round =
            Math.Abs(across - down) <= Askew * across
            && Math.Abs(m.ScaleX * m.SkewX + m.SkewY * m.ScaleY) <= Askew * across * down;
        if (call is not { Kind: DrawKind.Image, Stroked: true } || !round || across <= 0)
            return null;
        var half = call.StrokeWidth / 2;
        var opaque = call.Colour.Alpha == 255 ? call.Solid * across - Spill : 0;
        return new(
            m.MapPoint(call.Shape.MidX, call.Shape.MidY),
            Math.Max(0, (call.Radius - half) * across - Spill),
            (call.Radius + half) * across + Spill,
            Math.Max(0, opaque)
        );
    }

    /// <summary>The pixels about the middle that its opaque disc reaches.</summary>
    public SKRect OpaqueSquare => new(Middle.X - Opaque, Middle.Y - Opaque, Middle.X + Opaque, Middle.Y + Opaque);

    /// <summary>Whether any of it may show in those pixels.</summary>
    public bool Reaches(SKRectI pixels) =>
        Square(Nearest(pixels.Left, pixels.Right, Middle.X)) + Square(Nearest(pixels.Top, pixels.Bottom, Middle.Y))
            <= Outer * Outer
        && Furthest(pixels) >= Inner * Inner;

    /// <summary>Whether its opaque disc covers those pixels wholly.</summary>
    public bool Covers(SKRectI pixels) => Opaque > 0 && Furthest(pixels) <= Opaque * Opaque;

    private float Furthest(SKRectI pixels) =>
        Square(Math.Max(Math.Abs(pixels.Left - Middle.X), Math.Abs(pixels.Right - Middle.X)))
        + Square(Math.Max(Math.Abs(pixels.Top - Middle.Y), Math.Abs(pixels.Bottom - Middle.Y)));

    private static float Nearest(int from, int to, float at) => Math.Max(0, Math.Max(from - at, at - to));

    private static float Square(float x) => x * x;
}
