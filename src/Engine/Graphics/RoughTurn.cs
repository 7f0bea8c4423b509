using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// Lays a picture that is turned and taken roughly, such as a prize wheel's face in mid-spin, straight into the frame:
/// each pixel from the picture's nearest, blended as a layer is, but smoothly along the rim of one opaque out to it.
/// Skia's general resampling costs several times as much for the same nearest pixels, however it is asked.
/// </summary>
internal static class RoughTurn
{
    // Where a pixel lies in the picture, in 65536ths of its pixels: a row's steps add up to well under one of them.
    private const int Shift = 16;

    // The rows of the frame below the one being laid whose pixels are asked for ahead of time.
    private const int RowsAhead = 8;

    /// <summary>
    /// Whether it laid the call over the tiles that need it, a row of the frame at a time across all of them. Only an
    /// untinted picture drawn over its ring, unclipped there, is laid: beyond the ring it is clear, so its whole
    /// rectangle may be looked up.
    /// </summary>
    public static bool Lay(DisplayList list, in DrawCall call, NeededTiles tiles, Span<byte> frame, int rowBytes)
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
            tiles.Bounds,
            SKRectI.Ceiling(toPicture.MapRect(SKRect.Create(image.Width, image.Height)))
        );
        if (part.Width <= 0 || part.Height <= 0)
            return true;
        if (!list.LetsThrough(call, part))
            return false;
        using var pixels = image.PeekPixels();
        if (!SettledTiles.BlendsStraight(pixels))
            return false;

        var pitch = pixels.RowBytes / 4;
        var picture = new Source(
            MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan<byte>()),
            pitch,
            pixels.Width,
            pixels.Height,
            (Fixed(back.ScaleX), Fixed(back.SkewY)),
            (int)MathF.Round(RowsAhead * back.ScaleY) * pitch + (int)MathF.Round(RowsAhead * back.SkewX)
        );
        var target = MemoryMarshal.Cast<byte, uint>(frame);
        var targetRow = rowBytes / 4;
        var (width, height) = ((long)pixels.Width << Shift, (long)pixels.Height << Shift);

        // Nothing shows beyond the ring's outer edge, so each row goes only as far as that.
        var middle = toPicture.MapPoint(pixels.Width / 2f, pixels.Height / 2f);
        var (acrossScale, downScale) = (
            float.Hypot(call.Matrix.ScaleX, call.Matrix.SkewY),
            float.Hypot(call.Matrix.SkewX, call.Matrix.ScaleY)
        );
        // Smoothly, a pixel takes the picture's within one and a half of where it falls, and those beyond the ring's
        // outer edge, a margin in from where it is drawn to, are all clear.
        var margin = PictureBrush.ClearMargin - 1.5f;
        var picturePixel = Math.Max(call.Shape.Width / image.Width, call.Shape.Height / image.Height);
        var reach =
            (call.Radius + call.StrokeWidth / 2 - margin * picturePixel) * MathF.Max(acrossScale, downScale) + 0.5f;
        var sharp = Math.Max(0, call.Solid - DisplayList.SmoothedRim) * MathF.Min(acrossScale, downScale);
        var step = picture.Step;
        for (var y = part.Top; y < part.Bottom; y++)
        {
            var down = y + 0.5f - middle.Y;
            var half = MathF.Sqrt(MathF.Max(0, reach * reach - down * down));
            var (left, right) = ((long)MathF.Floor(middle.X - half), (long)MathF.Ceiling(middle.X + half));

            // Each pixel is looked up at its middle, in steps of a fixed fraction along the row. Beyond the picture it
            // is clear, as the edge of a picture that shows only in a ring is.
            var (u, v) = (
                Fixed(back.ScaleX * 0.5f + back.SkewX * (y + 0.5f) + back.TransX),
                Fixed(back.SkewY * 0.5f + back.ScaleY * (y + 0.5f) + back.TransY)
            );
            var (first, last) = Within(u, step.U, width, Math.Max(part.Left, left), Math.Min(part.Right - 1, right));
            (first, last) = Within(v, step.V, height, first, last);
            if (first > last)
                continue;

            // The edge of a picture opaque out to its rim stands still against what is behind it however it turns, and
            // taken roughly it looks ragged: beyond the opaque disc, each pixel is taken smoothly from the four about it.
            var (fromSharp, toSharp) = (first, last);
            if (sharp > 0)
            {
                var within = MathF.Sqrt(MathF.Max(0, sharp * sharp - down * down));
                (fromSharp, toSharp) =
                    down * down >= sharp * sharp
                        ? (last + 1, last)
                        : ((long)MathF.Ceiling(middle.X - within - 0.5f), (long)MathF.Floor(middle.X + within - 0.5f));
            }

            // Only the runs of tiles that need it, each taken in three: smoothly, roughly and smoothly again.
            var row = target.Slice(y * targetRow, targetRow);
            var (tileRow, lastColumn) = (y / FrameChanges.Tile, (int)(last / FrameChanges.Tile));
            for (var column = (int)(first / FrameChanges.Tile); column <= lastColumn; column++)
            {
                if (!tiles.Need(tileRow, column))
                    continue;
                var from = Math.Max(first, column * FrameChanges.Tile);
                while (column < lastColumn && tiles.Need(tileRow, column + 1))
                    column++;
                var to = Math.Min(last, (column + 1) * FrameChanges.Tile - 1);
                var (sharpFrom, sharpTo) = (Math.Clamp(fromSharp, from, to + 1), Math.Clamp(toSharp, from - 1, to));
                picture.LaySmoothly(At(from), row[(int)from..(int)sharpFrom]);
                picture.LayRoughly(At(sharpFrom), row[(int)sharpFrom..(int)(sharpTo + 1)]);
                picture.LaySmoothly(At(sharpTo + 1), row[(int)(sharpTo + 1)..(int)(to + 1)]);
            }

            (long U, long V) At(long x) => (u + x * step.U, v + x * step.V);
        }
        return true;
    }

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

    /// <summary>The tiles of the frame that need a call drawn, by the mark that each holds, and where they lie.</summary>
    public readonly record struct NeededTiles(int[] Marks, int Mark, int Columns, SKRectI Bounds)
    {
        public bool Need(int row, int column) => Marks[row * Columns + column] == Mark;
    }

    /// <summary>
    /// The picture's pixels, the step that a pixel of the frame to the right takes through them, and how far on in them
    /// lies the pixel a few rows of the frame further down.
    /// </summary>
    private readonly ref struct Source(
        ReadOnlySpan<uint> pixels,
        int row,
        int width,
        int height,
        (long U, long V) step,
        int ahead
    )
    {
        private readonly ReadOnlySpan<uint> pixels = pixels;

        public (long U, long V) Step { get; } = step;

        /// <summary>
        /// Looks up each pixel of a row from where the first lies in the picture, a step at a time, and puts it straight
        /// into the frame: an opaque one as it is, a see-through one over what is there, as a layer is blended. Every
        /// step lies within the picture, as both ends do.
        /// </summary>
        // Optimised from the first call, as this goes over nearly every pixel of a spin's first frames.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void LayRoughly((long U, long V) at, Span<uint> target)
        {
            if (target.IsEmpty)
                return;
            var end = (U: at.U + (target.Length - 1) * Step.U, V: at.V + (target.Length - 1) * Step.V);
            if (!Holds(at) || !Holds(end))
                throw new ArgumentOutOfRangeException(nameof(at));
            var (u, v, across, up) = ((int)at.U, (int)at.V, (int)Step.U, (int)Step.V);
            var done = Avx2.IsSupported ? GatherRoughly(u, v, across, up, target) : 0;
            (u, v) = (u + done * across, v + done * up);
            ref var first = ref MemoryMarshal.GetReference(pixels);
            ref var to = ref MemoryMarshal.GetReference(target);
            // In locals, as the writes to the frame might otherwise be taken to change them.
            var pitch = row;
            for (var i = done; i < target.Length; i++, u += across, v += up)
                Put(Unsafe.Add(ref first, (v >> Shift) * pitch + (u >> Shift)), ref Unsafe.Add(ref to, i));
        }

        /// <summary>
        /// Lays the row eight pixels at a time, each eight looked up at once, and says how many it laid: twice as fast as
        /// a pixel at a time, as a face is nearly all opaque. The lookups lie within the picture, as its ends do. A turned
        /// row goes across the picture's rows, whose pixels the processor cannot foresee and which have often left its
        /// caches since the last frame; those that the rows a little further down will take are asked for as it goes,
        /// which halves the time again. Asking for a pixel beyond the picture does no harm.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private unsafe int GatherRoughly(int u, int v, int across, int up, Span<uint> target)
        {
            var eights = target.Length & ~7;
            var (us, vs) = (
                Vector256.Create(u) + Vector256<int>.Indices * across,
                Vector256.Create(v) + Vector256<int>.Indices * up
            );
            var (rows, opaque) = (Vector256.Create(row), Vector256.Create(SettledTiles.LeastOpaque));
            fixed (uint* source = pixels)
            fixed (uint* to = target)
            {
                for (var i = 0; i < eights; i += 8, us += Vector256.Create(8 * across), vs += Vector256.Create(8 * up))
                {
                    var at = (vs >> Shift) * rows + (us >> Shift);
                    Sse.Prefetch0(source + at.GetElement(0) + ahead);
                    Sse.Prefetch0(source + at.GetElement(4) + ahead);
                    var eight = Avx2.GatherVector256(source, at, sizeof(uint));
                    if (Vector256.EqualsAll(eight & opaque, opaque))
                        eight.Store(to + i);
                    else
                        for (var k = 0; k < 8; k++)
                            Put(eight.GetElement(k), ref to[i + k]);
                }
            }
            return eights;
        }

        /// <summary>
        /// As <see cref="LayRoughly"/>, but each pixel blended from the four of the picture's about where it falls, as
        /// smooth resampling takes them; beyond the picture they are clear.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void LaySmoothly((long U, long V) at, Span<uint> target)
        {
            const long half = 1 << (Shift - 1);
            var (u, v) = (at.U - half, at.V - half);
            for (var i = 0; i < target.Length; i++, u += Step.U, v += Step.V)
            {
                var (x, y) = ((int)(u >> Shift), (int)(v >> Shift));
                var (right, down) = ((uint)(u >> (Shift - 8)) & 0xFF, (uint)(v >> (Shift - 8)) & 0xFF);
                var (topLeft, topRight, bottomLeft, bottomRight) =
                    x >= 0 && y >= 0 && x + 1 < width && y + 1 < height
                        ? (
                            pixels[y * row + x],
                            pixels[y * row + x + 1],
                            pixels[(y + 1) * row + x],
                            pixels[(y + 1) * row + x + 1]
                        )
                        : (At(x, y), At(x + 1, y), At(x, y + 1), At(x + 1, y + 1));
                // Most of a rim is one colour all about, or clear.
                var alike = topLeft == topRight && topLeft == bottomLeft && topLeft == bottomRight;
                Put(
                    alike ? topLeft : Mix(Mix(topLeft, topRight, right), Mix(bottomLeft, bottomRight, right), down),
                    ref target[i]
                );
            }
        }

        private uint At(int x, int y) => x >= 0 && y >= 0 && x < width && y < height ? pixels[y * row + x] : 0;

        private bool Holds((long U, long V) at) =>
            at.U >= 0 && at.V >= 0 && (at.U >> Shift) < width && (at.V >> Shift) < height;

        private static void Put(uint pixel, ref uint under)
        {
            if (pixel >= SettledTiles.LeastOpaque)
                under = pixel;
            else if (pixel != 0)
                under = SettledTiles.Over(pixel, under);
        }

        /// <summary>Two premultiplied pixels mixed, that many 256ths of the way from one to the other, rounded.</summary>
        private static uint Mix(uint from, uint to, uint toward)
        {
            var away = 256 - toward;
            var rb = ((from & 0x00FF00FF) * away + (to & 0x00FF00FF) * toward + 0x00800080) >> 8 & 0x00FF00FF;
            var ag = ((from >> 8 & 0x00FF00FF) * away + (to >> 8 & 0x00FF00FF) * toward + 0x00800080) & 0xFF00FF00;
            return rb | ag;
        }
    }
}
