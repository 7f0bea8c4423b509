using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// Finds the tiles in which a large picture laid pixel for pixel shows nothing at all. Such a tile is none of its
/// business: rays that turn behind a prize then change only the tiles that they show in, and a ring leaves the tiles
/// inside it alone. What is found is kept with the picture, for the place within a tile that it was last laid at.
/// </summary>
internal sealed class ClearTiles
{
    private const int Tile = FrameChanges.Tile;

    // A smaller picture seldom leaves a whole tile clear, and may well move by a pixel every frame.
    private const int SmallestSide = 4 * Tile;

    private readonly ConditionalWeakTable<SKImage, Seen> found = [];

    /// <summary>The clear tiles of an image call, from the tile where its top left pixel lies; none for most calls.</summary>
    public (Clear? Clear, SKPointI From) Of(in DrawCall call)
    {
        if (
            call is not { Kind: DrawKind.Image, Smooth: false, Stroked: false, Filter: null, Thing: SKImage image }
            || !LaidPixelForPixel(call, image)
        )
            return (null, default);
        var corner = new SKPointI(
            (int)(call.Matrix.TransX + call.Shape.Left),
            (int)(call.Matrix.TransY + call.Shape.Top)
        );
        var from = new SKPointI(FloorDiv(corner.X), FloorDiv(corner.Y));
        var within = new SKPointI(corner.X - from.X * Tile, corner.Y - from.Y * Tile);
        if (!found.TryGetValue(image, out var seen))
        {
            found.Add(image, seen = new(Clear.Find(image, within)) { Last = within });
            return (seen.Clear, from);
        }
        var stoodStill = seen.Last == within;
        seen.Last = within;
        if (seen.Clear.Within == within)
            return (seen.Clear, from);

        // A picture that has moved is looked at again only once it stands still: one that slides or bobs by a pixel
        // every frame would otherwise have all its pixels read every frame.
        if (!stoodStill)
            return (null, default);
        seen.Clear = Clear.Find(image, within);
        return (seen.Clear, from);
    }

    /// <summary>What was found of a picture, and where within a tile it was laid the last time.</summary>
    private sealed class Seen(Clear clear)
    {
        public Clear Clear { get; set; } = clear;
        public SKPointI Last { get; set; }
    }

    // The image's own size is asked of Skia, and so only for a picture that is large where it is laid.
    private static bool LaidPixelForPixel(in DrawCall call, SKImage image) =>
        call.Matrix is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }
        && call.Shape.Width >= SmallestSide
        && call.Shape.Height >= SmallestSide
        && call.Shape.Width == image.Width
        && call.Shape.Height == image.Height
        && IsWhole(call.Matrix.TransX + call.Shape.Left)
        && IsWhole(call.Matrix.TransY + call.Shape.Top);

    private static bool IsWhole(float value) => value == MathF.Round(value) && Math.Abs(value) < 1 << 24;

    private static int FloorDiv(int value) => (int)Math.Floor(value / (double)Tile);

    /// <summary>Which tiles a picture leaves clear, laid that many pixels into the tile where its top left pixel lies.</summary>
    internal sealed class Clear(SKPointI within, int columns, int rows, bool[] clear)
    {
        public SKPointI Within => within;

        /// <summary>Whether the picture shows nothing in the tile this many rows and columns from its first; beyond it, it never does.</summary>
        public bool At(int row, int column) =>
            row < 0 || column < 0 || row >= rows || column >= columns || clear[row * columns + column];

        public static Clear Find(SKImage image, SKPointI within)
        {
            var columns = (within.X + image.Width + Tile - 1) / Tile;
            var rows = (within.Y + image.Height + Tile - 1) / Tile;
            var clear = new bool[columns * rows];
            using var pixels = image.PeekPixels();
            if (pixels is not { BytesPerPixel: 4 })
                return new(within, columns, rows, clear);
            var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan<byte>());
            var row = pixels.RowBytes / 4;
            for (var y = 0; y < rows; y++)
            for (var x = 0; x < columns; x++)
            {
                var (left, top) = (Math.Max(0, x * Tile - within.X), Math.Max(0, y * Tile - within.Y));
                var (right, bottom) = (
                    Math.Min(image.Width, (x + 1) * Tile - within.X),
                    Math.Min(image.Height, (y + 1) * Tile - within.Y)
                );
                var nothing = true;
                for (var line = top; line < bottom && nothing; line++)
                    nothing = all.Slice(line * row + left, right - left).IndexOfAnyExcept(0u) < 0;
                clear[y * columns + x] = nothing;
            }
            return new(within, columns, rows, clear);
        }
    }
}
