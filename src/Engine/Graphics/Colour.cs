/*
 * Keeps colours as floats that tinting and mixing may push outside 0 to 1, as only the conversion
 * to Skia's bytes clamps them.
 */
using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Opacity is mixed too; a share outside 0 to 1 overshoots.
    /// </summary>
    public Colour Mix(Colour other, float share) => FromVector(Vector4.Lerp(ToVector(), other.ToVector(), share));

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    private static Colour FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    private Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// The cast drops the fraction, so the added half rounds to nearest: 0.5 gives 128, and 1 gives
    /// 255.5, cut to 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
