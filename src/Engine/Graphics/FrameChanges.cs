using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// Finds the pixels in which a frame differs from the one before. The pixels are cut into tiles, and each tile keeps a
/// key of everything that was drawn over it, in order: a tile whose key is the same as last time shows the same.
/// </summary>
internal sealed class FrameChanges
{
    public const int Tile = 32;

    private const ulong Untouched = 0x9E3779B97F4A7C15;

    private readonly List<SKRectI> changed = [];
    private readonly List<int> open = [];
    private ulong[] keys = [];
    private ulong[] last = [];
    private SKSizeI size;
    private int columns;
    private int rows;
    private bool known;

    /// <summary>Where the frame differs; a single rectangle of the whole frame when nothing is known of the one before.</summary>
    public IReadOnlyList<SKRectI> Changed => changed;

    public bool All { get; private set; }

    /// <summary>The next frame is drawn whole.</summary>
    public void Forget() => known = false;

    public void Compare(ReadOnlySpan<DrawCall> calls, SKSizeI pixels)
    {
        if (pixels != size)
        {
            size = pixels;
            columns = (pixels.Width + Tile - 1) / Tile;
            rows = (pixels.Height + Tile - 1) / Tile;
            keys = new ulong[columns * rows];
            last = new ulong[columns * rows];
            known = false;
        }
        Array.Fill(keys, Untouched);
        foreach (ref readonly var call in calls)
        {
            var bounds = call.Bounds;
            if (bounds.IsEmpty)
                continue;
            for (var row = bounds.Top / Tile; row <= (bounds.Bottom - 1) / Tile; row++)
            for (var column = bounds.Left / Tile; column <= (bounds.Right - 1) / Tile; column++)
                keys[row * columns + column] = DrawCall.Mix(keys[row * columns + column], call.Key);
        }

        changed.Clear();
        All = !known;
        if (All)
            changed.Add(SKRectI.Create(size));
        else
            FindChanges();
        (keys, last) = (last, keys);
        known = true;
    }

    /// <summary>Runs of changed tiles along each row, joined with the same run in the row above.</summary>
    private void FindChanges()
    {
        open.Clear();
        for (var row = 0; row < rows; row++)
        {
            var stillOpen = open.Count;
            for (var column = 0; column < columns; column++)
            {
                if (keys[row * columns + column] == last[row * columns + column])
                    continue;
                var start = column;
                while (column + 1 < columns && keys[row * columns + column + 1] != last[row * columns + column + 1])
                    column++;
                var run = new SKRectI(
                    start * Tile,
                    row * Tile,
                    Math.Min((column + 1) * Tile, size.Width),
                    Math.Min((row + 1) * Tile, size.Height)
                );
                var above = Above(run, stillOpen);
                if (above >= 0)
                    changed[above] = changed[above] with { Bottom = run.Bottom };
                else
                {
                    above = changed.Count;
                    changed.Add(run);
                }
                open.Add(above);
            }
            open.RemoveRange(0, stillOpen);
        }
    }

    /// <summary>The rectangle, among the first of those open, that ends just above the run and is as wide.</summary>
    private int Above(SKRectI run, int openAbove)
    {
        for (var i = 0; i < openAbove; i++)
        {
            var rect = changed[open[i]];
            if (rect.Left == run.Left && rect.Right == run.Right && rect.Bottom == run.Top)
                return open[i];
        }
        return -1;
    }
}
