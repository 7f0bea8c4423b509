using System.Runtime.InteropServices;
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
    private readonly List<int> changedTiles = [];
    private ulong[] keys = [];
    private ulong[] last = [];
    private int[] slots = [];
    private int[] starts = [];
    private int[] over = [];
    private int[] cursors = [];
    private int[] covers = [];

    // The first and last changed tile of each row: only between them need a call's tiles be looked at.
    private int[] firstChanged = [];
    private int[] lastChanged = [];
    private int firstChangedRow;
    private int lastChangedRow;
    private SKSizeI size;
    private int columns;
    private int rows;
    private bool known;

    /// <summary>Where the frame differs; a single rectangle of the whole frame when nothing is known of the one before.</summary>
    public IReadOnlyList<SKRectI> Changed => changed;

    public bool All { get; private set; }

    /// <summary>The tiles, numbered row by row, that differ; none when <see cref="All"/> is.</summary>
    public ReadOnlySpan<int> ChangedTiles => CollectionsMarshal.AsSpan(changedTiles);

    public int Columns => columns;

    public int Rows => rows;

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
            slots = new int[columns * rows];
            starts = new int[columns * rows + 1];
            cursors = new int[columns * rows];
            covers = new int[columns * rows];
            firstChanged = new int[rows];
            lastChanged = new int[rows];
            known = false;
        }
        FindCovers(calls);
        Array.Fill(keys, Untouched);
        for (var index = 0; index < calls.Length; index++)
        {
            ref readonly var call = ref calls[index];
            var bounds = call.Bounds;
            if (bounds.IsEmpty)
                continue;
            for (var row = bounds.Top / Tile; row <= (bounds.Bottom - 1) / Tile; row++)
            for (var column = bounds.Left / Tile; column <= (bounds.Right - 1) / Tile; column++)
            {
                var tile = row * columns + column;
                if (index >= covers[tile] && call.ShowsIn(row, column))
                    keys[tile] = DrawCall.Mix(keys[tile], call.Key);
            }
        }

        changed.Clear();
        changedTiles.Clear();
        All = !known;
        if (All)
            changed.Add(SKRectI.Create(size));
        else
        {
            FindChanges();
            ListCallsOverChangedTiles(calls);
        }
        (keys, last) = (last, keys);
        known = true;
    }

    /// <summary>
    /// Notes the last call that covers each tile wholly: what is drawn before it does not show there. Only the tiles
    /// within its cover are asked of, and a row of them lying within the curves of its corners is noted whole.
    /// </summary>
    private void FindCovers(ReadOnlySpan<DrawCall> calls)
    {
        Array.Clear(covers);
        for (var index = 0; index < calls.Length; index++)
        {
            ref readonly var call = ref calls[index];
            var cover = call.Cover;
            if (cover.Width <= 0 || cover.Height <= 0)
                continue;
            var corners = new RoundCorners(call);
            var (left, right) = Within(cover.Left, cover.Right, size.Width, columns);
            var (top, bottom) = Within(cover.Top, cover.Bottom, size.Height, rows);
            if (left > right)
                continue;
            for (var row = top; row <= bottom; row++)
            {
                var line = covers.AsSpan(row * columns);
                var first = TileRect(row, left);
                if (call.Ring is null && corners.CoverRows(first.Top, first.Bottom))
                {
                    line[left..(right + 1)].Fill(index);
                    continue;
                }
                for (var column = left; column <= right; column++)
                {
                    if (call.CoversWholly(TileRect(row, column), corners))
                        line[column] = index;
                }
            }
        }

        // The first and last tiles along one side that lie wholly from the start of a span to its end.
        static (int First, int Last) Within(int start, int end, int extent, int tiles) =>
            ((start + Tile - 1) / Tile, end >= extent ? tiles - 1 : end / Tile - 1);
    }

    /// <summary>The pixels of a tile, within the frame.</summary>
    public SKRectI TileRect(int tile)
    {
        var (row, column) = Math.DivRem(tile, columns);
        return TileRect(row, column);
    }

    private SKRectI TileRect(int row, int column) =>
        new(
            column * Tile,
            row * Tile,
            Math.Min((column + 1) * Tile, size.Width),
            Math.Min((row + 1) * Tile, size.Height)
        );

    /// <summary>
    /// The calls that show in the nth of the <see cref="ChangedTiles"/>, in the order that they are drawn: from the
    /// last that covers it wholly.
    /// </summary>
    public ReadOnlySpan<int> CallsOver(int nth) => over.AsSpan(starts[nth], starts[nth + 1] - starts[nth]);

    /// <summary>Counts the calls over each changed tile, then writes them down in one array, tile after tile.</summary>
    private void ListCallsOverChangedTiles(ReadOnlySpan<DrawCall> calls)
    {
        Array.Fill(slots, -1);
        Array.Fill(firstChanged, columns);
        Array.Fill(lastChanged, -1);
        for (var tile = 0; tile < keys.Length; tile++)
        {
            if (keys[tile] != last[tile])
            {
                slots[tile] = changedTiles.Count;
                changedTiles.Add(tile);
                var (row, column) = Math.DivRem(tile, columns);
                firstChanged[row] = Math.Min(firstChanged[row], column);
                lastChanged[row] = column;
            }
        }
        var tiles = changedTiles.Count;
        starts.AsSpan(0, tiles + 1).Clear();

        // Most frames of a screen left open change nothing, or only a few rows.
        if (tiles == 0)
            return;
        (firstChangedRow, lastChangedRow) = (changedTiles[0] / columns, changedTiles[^1] / columns);
        ListCalls(calls, count: true);
        for (var slot = 0; slot < tiles; slot++)
            starts[slot + 1] += starts[slot];
        if (over.Length < starts[tiles])
            over = new int[Math.Max(starts[tiles], 2 * over.Length)];
        starts.AsSpan(0, tiles).CopyTo(cursors);
        ListCalls(calls, count: false);
    }

    /// <summary>Either counts the calls over each changed tile, or writes them down where their tile's go.</summary>
    private void ListCalls(ReadOnlySpan<DrawCall> calls, bool count)
    {
        for (var index = 0; index < calls.Length; index++)
        {
            ref readonly var call = ref calls[index];
            var bounds = call.Bounds;
            if (bounds.IsEmpty)
                continue;
            var lastRow = Math.Min((bounds.Bottom - 1) / Tile, lastChangedRow);
            for (var row = Math.Max(bounds.Top / Tile, firstChangedRow); row <= lastRow; row++)
            for (
                var column = Math.Max(bounds.Left / Tile, firstChanged[row]);
                column <= Math.Min((bounds.Right - 1) / Tile, lastChanged[row]);
                column++
            )
            {
                var slot = slots[row * columns + column];
                if (slot < 0 || index < covers[row * columns + column] || !call.ShowsIn(row, column))
                    continue;
                if (count)
                    starts[slot + 1]++;
                else
                    over[cursors[slot]++] = index;
            }
        }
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
