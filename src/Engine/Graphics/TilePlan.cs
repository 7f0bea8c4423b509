using System.Runtime.InteropServices;
using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// Plans how the tiles that changed are drawn again from a frame's <see cref="DisplayList"/>, and draws them so: what is
/// kept of each tile is laid down, each call then drawn once over each block of neighbouring tiles that need it, and
/// what stands still over the last call that moved is put on from the tile's layer.
/// </summary>
internal sealed class TilePlan
{
    // Over so few calls a layer would cost about what it saves.
    private const int FewestLayered = 2;

    private readonly List<ChangedTile> plans = [];
    private readonly List<long> order = [];

    // Which of the frame's calls were drawn, the same in every way, in the frame before.
    private bool[] stood = [];

    // Which tiles need the call being drawn: those that hold the mark of that call.
    private int[] needing = [];
    private int mark;

    /// <summary>
    /// Draws the tiles that changed. A tile is laid down from its kept pixels where those still hold, and drawn only
    /// from there; it keeps its pixels anew where more of its calls have stood still. What stands still over the last
    /// call that moved is put on in one go, from a layer of its own that is drawn again only as it changes. Each call
    /// is drawn once over each block of neighbouring tiles that need it, rather than tile by tile.
    /// </summary>
    public void Draw(
        DisplayList list,
        SKCanvas canvas,
        Span<byte> frame,
        int rowBytes,
        FrameChanges changes,
        SettledTiles settled
    )
    {
        var all = list.Calls;
        if (stood.Length < all.Length)
            stood = new bool[2 * all.Length];
        for (var i = 0; i < all.Length; i++)
            stood[i] = settled.StoodStill(all[i]);
        plans.Clear();
        for (var nth = 0; nth < changes.ChangedTiles.Length; nth++)
            plans.Add(Plan(list, nth, frame, rowBytes, changes, settled));
        if (needing.Length != changes.Columns * changes.Rows)
            needing = new int[changes.Columns * changes.Rows];
        DrawPlanned(list, canvas, frame, rowBytes, changes, settled);
    }

    /// <summary>
    /// Draws the tiles that changed from nothing, every call over each, for a frame whose pixels cannot be read and
    /// kept, such as one on the graphics card.
    /// </summary>
    public void DrawAfresh(DisplayList list, SKCanvas canvas, FrameChanges changes, SettledTiles settled)
    {
        plans.Clear();
        for (var nth = 0; nth < changes.ChangedTiles.Length; nth++)
        {
            var tile = changes.ChangedTiles[nth];
            plans.Add(
                new()
                {
                    Nth = nth,
                    Tile = tile,
                    Rect = changes.TileRect(tile),
                    Direct = changes.CallsOver(nth).Length,
                    Still = -1,
                }
            );
        }
        if (needing.Length != changes.Columns * changes.Rows)
            needing = new int[changes.Columns * changes.Rows];
        DrawPlanned(list, canvas, [], 0, changes, settled);
    }

    /// <summary>Works out what of a tile has to be drawn, and lays down what is kept of it.</summary>
    private ChangedTile Plan(
        DisplayList list,
        int nth,
        Span<byte> frame,
        int rowBytes,
        FrameChanges changes,
        SettledTiles settled
    )
    {
        var tile = changes.ChangedTiles[nth];
        var over = changes.CallsOver(nth);
        var (kept, keptKey) = settled.Kept(tile);
        var still = 0;
        var stillKey = SettledTiles.Start;
        var key = SettledTiles.Start;
        var moved = -1;
        for (var i = 0; i < over.Length; i++)
        {
            if (i == kept && key != keptKey)
                kept = 0;
            ref readonly var call = ref list.Calls[over[i]];
            key = SettledTiles.After(key, call);
            if (!stood[over[i]])
                moved = i;
            else if (still == i)
                (still, stillKey) = (i + 1, key);
        }
        if (kept > over.Length || kept == over.Length && key != keptKey)
            kept = 0;
        var layered = moved >= kept && over.Length - moved > FewestLayered;
        var rect = changes.TileRect(tile);

        // Only where something was drawn over the kept pixels, or will be, need they be laid down again. The layer
        // over the moving part is left on where it is as it was, and only put on again where the tile is laid.
        var direct = layered ? moved + 1 : over.Length;
        var directReach = SKRectI.Empty;
        var directReachOverStill = SKRectI.Empty;
        var layerReach = SKRectI.Empty;
        var layerKey = SettledTiles.Start;
        for (var i = kept; i < over.Length; i++)
        {
            ref readonly var call = ref list.Calls[over[i]];
            if (i >= direct)
            {
                layerReach = Join(layerReach, call.Bounds);
                layerKey = SettledTiles.After(layerKey, call);
                continue;
            }
            directReach = Join(directReach, call.Bounds);
            if (i >= still)
                directReachOverStill = Join(directReachOverStill, call.Bounds);
        }
        // Under a layer that is opaque all over the tile, such as a wheel's face over the rays behind it, what moves
        // does not show: the tile stays as it is.
        if (layered && settled.ShownLayer(tile).Key == layerKey && settled.HasOpaqueLayer(tile, layerKey))
            return new()
            {
                Nth = nth,
                Tile = tile,
                Rect = rect,
                Still = -1,
            };
        var keeps = still > kept;
        var (shownLayer, shownReach) = settled.ShownLayer(tile);
        var sameLayer = layered && kept > 0 && !keeps && shownLayer == layerKey;
        var laid = Join(settled.DrawnOver(tile), directReach);
        if (!sameLayer)
            laid = Join(laid, Join(shownReach, layerReach));
        laid = SKRectI.Intersect(rect, laid);
        if (kept > 0)
            settled.Lay(tile, rect, laid, frame, rowBytes);
        settled.DrawnOver(
            tile,
            keeps ? SKRectI.Intersect(rect, directReachOverStill)
                : kept > 0 ? SKRectI.Intersect(rect, directReach)
                : SettledTiles.Anywhere
        );
        settled.ShowLayer(tile, layered ? layerKey : SettledTiles.NoLayer, layerReach);
        return new()
        {
            Nth = nth,
            Tile = tile,
            Rect = rect,
            Next = kept,
            Direct = direct,
            Still = keeps ? still : -1,
            StillKey = stillKey,
            LayerKey = layerKey,
            // Beyond where its calls reach, the layer is clear and would change nothing.
            LayerOn = SKRectI.Intersect(kept > 0 ? laid : rect, layerReach),
            Layered = layered,
        };
    }

    /// <summary>Draws the calls of the changed tiles in their order, each over the tiles that need it.</summary>
    private void DrawPlanned(
        DisplayList list,
        SKCanvas canvas,
        Span<byte> frame,
        int rowBytes,
        FrameChanges changes,
        SettledTiles settled
    )
    {
        var all = CollectionsMarshal.AsSpan(plans);

        // Each call that a tile still needs, by the call and then the tile.
        order.Clear();
        for (var p = 0; p < all.Length; p++)
        {
            var over = changes.CallsOver(all[p].Nth);
            for (var i = all[p].Next; i < all[p].Direct; i++)
                order.Add((long)over[i] << 32 | (uint)p);
        }
        order.Sort();

        var within = new Drawing(SKRectI.Empty, SKRectI.Empty);
        var needs = CollectionsMarshal.AsSpan(order);
        while (needs.Length > 0)
        {
            var next = (int)(needs[0] >> 32);
            var count = 1;
            while (count < needs.Length && (int)(needs[count] >> 32) == next)
                count++;

            // Every tile that needs it keeps its pixels first, if they are kept from there.
            if (++mark == int.MaxValue)
            {
                Array.Clear(needing);
                mark = 1;
            }
            var reach = SKRectI.Empty;
            foreach (var need in needs[..count])
            {
                ref var plan = ref all[(int)need];
                KeepIfDue(plan, frame, rowBytes, settled);
                plan.Next++;
                needing[plan.Tile] = mark;
                reach = Join(reach, plan.Rect);
            }

            // A picture turned roughly is laid over all the tiles that need it at once, a row of the frame at a time.
            ref readonly var call = ref list.Calls[next];
            var laid = RoughTurn.Lay(list, call, new(needing, mark, changes.Columns, reach), frame, rowBytes);
            foreach (var need in needs[..count])
            {
                ref var plan = ref all[(int)need];
                if (laid || needing[plan.Tile] != mark)
                    continue;
                if (call.HasHardTurnedEdges)
                    DrawIn(list, canvas, plan.Rect, call, ref within);
                else if (Block(plan.Tile, changes) is var block && !LaidAsItIs(list, call, block, frame, rowBytes))
                    DrawIn(list, canvas, block, call, ref within);
            }
            needs = needs[count..];
        }
        list.EnterClip(canvas, -1);
        if (!within.Clip.IsEmpty)
            canvas.Restore();

        foreach (ref var plan in all)
        {
            KeepIfDue(plan, frame, rowBytes, settled);
            if (plan.Layered)
                PutOnLayer(list, plan, changes.CallsOver(plan.Nth)[plan.Direct..], frame, rowBytes, settled);
        }
    }

    /// <summary>Keeps a tile's pixels if they are to be kept as they are before its next call.</summary>
    private static void KeepIfDue(in ChangedTile plan, Span<byte> frame, int rowBytes, SettledTiles settled)
    {
        if (plan.Still == plan.Next)
            settled.Keep(plan.Tile, plan.Rect, frame, rowBytes, plan.Still, plan.StillKey);
    }

    /// <summary>
    /// The pixels of the tiles that need the call from this one, the first of them row by row, to the right and then
    /// down as far as all of them do; those are then taken as drawn.
    /// </summary>
    private SKRectI Block(int first, FrameChanges changes)
    {
        var columns = changes.Columns;
        var (top, left) = Math.DivRem(first, columns);
        var right = left;
        while (right + 1 < columns && needing[top * columns + right + 1] == mark)
            right++;
        var bottom = top;
        while (
            bottom + 1 < changes.Rows
            && needing.AsSpan((bottom + 1) * columns + left, right - left + 1).IndexOfAnyExcept(mark) < 0
        )
            bottom++;
        for (var row = top; row <= bottom; row++)
            needing.AsSpan(row * columns + left, right - left + 1).Clear();
        return SKRectI.Union(changes.TileRect(first), changes.TileRect(bottom * columns + right));
    }

    /// <summary>
    /// Blends a large picture laid pixel for pixel, such as the rays behind a prize, straight from its pixels into the
    /// frame, as a layer is, where nothing clips it: its clear runs then cost nothing. Not for a tinted one.
    /// </summary>
    private static bool LaidAsItIs(DisplayList list, in DrawCall call, SKRectI block, Span<byte> frame, int rowBytes)
    {
        if (frame.IsEmpty || call is not { Clear: not null, Thing: SKImage image } || call.Colour != SKColors.White)
            return false;
        var corner = new SKPointI(
            (int)(call.Matrix.TransX + call.Shape.Left),
            (int)(call.Matrix.TransY + call.Shape.Top)
        );
        var part = SKRectI.Intersect(block, SKRectI.Create(corner, new((int)call.Shape.Width, (int)call.Shape.Height)));
        if (part.Width <= 0 || part.Height <= 0)
            return true;
        if (!list.LetsThrough(call, part))
            return false;
        using var pixels = image.PeekPixels();
        if (!SettledTiles.BlendsStraight(pixels))
            return false;
        var source = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan<byte>());
        var from = new SKPointI(part.Left - corner.X, part.Top - corner.Y);
        SettledTiles.Blend(source, pixels.RowBytes / 4, from, part, frame, rowBytes);
        return true;
    }

    private static SKRectI Join(SKRectI a, SKRectI b) =>
        a.Width <= 0 || a.Height <= 0 ? b
        : b.Width <= 0 || b.Height <= 0 ? a
        : SKRectI.Union(a, b);

    /// <summary>
    /// Draws a call within a rectangle. The canvas is clipped to it only where the call reaches out of it, and is not
    /// clipped so already; the clips that the call is drawn in are entered again only for another rectangle.
    /// </summary>
    private static void DrawIn(DisplayList list, SKCanvas canvas, SKRectI rect, in DrawCall call, ref Drawing within)
    {
        var clip = call.HasHardTurnedEdges || !rect.Contains(call.Bounds) ? rect : SKRectI.Empty;
        if (rect != within.Rect || clip != within.Clip)
        {
            list.EnterClip(canvas, -1);
            if (!within.Clip.IsEmpty)
                canvas.Restore();
            if (!clip.IsEmpty)
            {
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(clip);
            }
            within = new(rect, clip);
        }
        list.EnterClip(canvas, call.Within, rect);
        list.Draw(canvas, call);
    }

    /// <summary>Blends the layer of what stands still over a tile, drawing it first where it is not kept as it is.</summary>
    private static void PutOnLayer(
        DisplayList list,
        in ChangedTile plan,
        ReadOnlySpan<int> over,
        Span<byte> frame,
        int rowBytes,
        SettledTiles settled
    )
    {
        var (tile, rect, key) = (plan.Tile, plan.Rect, plan.LayerKey);
        if (!settled.HasLayer(tile, key))
        {
            var onLayer = settled.BeginLayer(rect.Size);
            foreach (var index in over)
            {
                list.EnterClip(onLayer, list.Calls[index].Within, rect, rect.Location);
                list.Draw(onLayer, list.Calls[index], rect.Location);
            }
            list.EnterClip(onLayer, -1);
            settled.EndLayer(tile, key);
        }
        var on = plan.LayerOn;
        if (on.Width > 0 && on.Height > 0)
            settled.BlendLayer(tile, new(on.Left - rect.Left, on.Top - rect.Top), on, frame, rowBytes);
    }

    /// <summary>The rectangle that calls are being drawn within, and the one that the canvas is clipped to for it, if any.</summary>
    private readonly record struct Drawing(SKRectI Rect, SKRectI Clip);

    /// <summary>What of a changed tile is still to be drawn directly: from <see cref="Next"/> up to <see cref="Direct"/>.</summary>
    private struct ChangedTile
    {
        public int Nth;
        public int Tile;
        public SKRectI Rect;
        public int Next;
        public int Direct;

        /// <summary>Where its pixels are kept anew, before the call there is drawn; -1 where they are not.</summary>
        public int Still;
        public ulong StillKey;
        public bool Layered;

        /// <summary>The key of what is on its layer, and where the layer is put on.</summary>
        public ulong LayerKey;
        public SKRectI LayerOn;
    }
}
