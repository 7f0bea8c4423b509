using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// Lays a picture that is turned and taken roughly, such as a prize wheel's face in mid-spin, straight into the frame:
/// each pixel from the picture's nearest, blended as a layer is. Skia's general resampling costs several times as much
/// for the same nearest pixels, however it is asked.
/// </summary>
internal static class RoughTurn
{
    // Where a pixel lies in the picture, in 65536ths of its pixels: a row's steps add up to well under one of them.
    private const int Shift = 16;

    /// <summary>
    /// Whether it laid the call over that block of the frame. Only an untinted picture drawn over its ring, unclipped
    /// there, is laid: beyond the ring it is clear, so its whole rectangle may be looked up.
    /// </summary>
    public static bool Lay(DisplayList list, in DrawCall call, SKRectI block, Span<byte> frame, int rowBytes)
    {
        if (
            frame.IsEmpty
            || call is not { Kind: DrawKind.Image, Stroked: true, Smooth: false, Filter: null, Thing: SKImage image }
            || call.Colour != SKColors.White
        )
            return false;
        var toPicture = SKMatrix.Concat(
            call.Matrix,
            SKMatrix.CreateScaleTranslation(
                call.Shape.Width / image.Width,
                call.Shape.Height / image.Height,
                call.Shape.Left,
                call.Shape.Top
            )
        );
        if (!toPicture.TryInvert(out var back))
            return false;
        var part = SKRectI.Intersect(
            block,
            SKRectI.Ceiling(toPicture.MapRect(SKRect.Create(image.Width, image.Height)))
        );
        if (part.Width <= 0 || part.Height <= 0)
            return true;
        if (!list.LetsThrough(call, part))
            return false;
        using var pixels = image.PeekPixels();
        if (pixels is not { BytesPerPixel: 4, ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul })
            return false;

        var source = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan<byte>());
        var sourceRow = pixels.RowBytes / 4;
        var target = MemoryMarshal.Cast<byte, uint>(frame);
        var targetRow = rowBytes / 4;
        var (across, up) = (Fixed(back.ScaleX), Fixed(back.SkewY));
        var (width, height) = ((long)pixels.Width << Shift, (long)pixels.Height << Shift);

        // Nothing shows beyond the ring's outer edge, so each row goes only as far as that.
        var middle = toPicture.MapPoint(pixels.Width / 2f, pixels.Height / 2f);
        var reach =
            (call.Radius + call.StrokeWidth / 2)
                * MathF.Max(
                    float.Hypot(call.Matrix.ScaleX, call.Matrix.SkewY),
                    float.Hypot(call.Matrix.SkewX, call.Matrix.ScaleY)
                )
            + 1;
        for (var y = part.Top; y < part.Bottom; y++)
        {
            var half = MathF.Sqrt(MathF.Max(0, reach * reach - Square(y + 0.5f - middle.Y)));
            var (left, right) = (
                (long)MathF.Floor(middle.X - half) - part.Left,
                (long)MathF.Ceiling(middle.X + half) - part.Left
            );

            // Each pixel is looked up at its middle, in steps of a fixed fraction along the row. Beyond the picture it
            // is clear, as the edge of a picture that shows only in a ring is.
            var (x, down) = (part.Left + 0.5f, y + 0.5f);
            var u = Fixed(back.ScaleX * x + back.SkewX * down + back.TransX);
            var v = Fixed(back.SkewY * x + back.ScaleY * down + back.TransY);
            var (first, last) = Within(u, across, width, Math.Max(0, left), Math.Min(part.Width - 1, right));
            (first, last) = Within(v, up, height, first, last);
            if (first > last)
                continue;
            var start = y * targetRow + part.Left + (int)first;
            LayRow(
                source,
                sourceRow,
                new(u + first * across, v + first * up),
                new(across, up),
                target.Slice(start, (int)(last - first) + 1)
            );
        }
        return true;
    }

    /// <summary>
    /// Looks up each pixel of a row from where the first lies in the picture, a step at a time, and puts it straight
    /// into the frame: an opaque one as it is, a see-through one over what is there, as a layer is blended. Every step
    /// lies within the picture, as both ends do.
    /// </summary>
    private static void LayRow(
        ReadOnlySpan<uint> source,
        int sourceRow,
        (long U, long V) at,
        (long U, long V) step,
        Span<uint> row
    )
    {
        var (lastU, lastV) = (at.U + (row.Length - 1) * step.U, at.V + (row.Length - 1) * step.V);
        if (!Holds(at.U, at.V, sourceRow, source.Length) || !Holds(lastU, lastV, sourceRow, source.Length))
            throw new ArgumentOutOfRangeException(nameof(at));
        ref var pixels = ref MemoryMarshal.GetReference(source);
        var (u, v, acrossStep, upStep) = ((int)at.U, (int)at.V, (int)step.U, (int)step.V);
        for (var i = 0; i < row.Length; i++, u += acrossStep, v += upStep)
        {
            var pixel = Unsafe.Add(ref pixels, (v >> Shift) * sourceRow + (u >> Shift));
            if (pixel >= SettledTiles.LeastOpaque)
                row[i] = pixel;
            else if (pixel != 0)
                row[i] = SettledTiles.Over(pixel, row[i]);
        }

        static bool Holds(long u, long v, int row, int length) =>
            u >= 0 && v >= 0 && (u >> Shift) < row && (v >> Shift) * row + (u >> Shift) < length;
    }

    private static float Square(float x) => x * x;

    private static long Fixed(float pixels) => (long)MathF.Round(pixels * (1 << Shift));

    /// <summary>The steps from first to last at which a position, going by a step at a time, lies from 0 up to the end.</summary>
    private static (long First, long Last) Within(long at, long step, long end, long first, long last)
    {
        if (step == 0)
            return at >= 0 && at < end ? (first, last) : (0, -1);
        var (low, high) =
            step > 0 ? (Up(-at, step), Down(end - 1 - at, step)) : (Up(at - end + 1, -step), Down(at, -step));
        return (Math.Max(first, low), Math.Min(last, high));

        static long Down(long a, long b) => a >= 0 ? a / b : -((-a + b - 1) / b);
        static long Up(long a, long b) => -Down(-a, b);
    }
}
