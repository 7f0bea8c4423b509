using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// Keeps the pixels of each tile as they were after the calls that stood still over it: those drawn the frame before
/// too, up to the first that moved. A tile that changes is then laid down from there, and only what lies over the moving
/// part is drawn again: a worker's walls and furniture, or a counter's panel, are not. What stands still over the moving
/// part, such as the buttons over a busy storey, is kept too, as a see-through layer for each tile.
/// </summary>
internal sealed class SettledTiles : IDisposable
{
    private const ulong Nothing = 0x632BE59BD9B4E019;

    // Each tile's pixels are kept together, row after row, where a copy reads them in one run.
    private const int TileRow = FrameChanges.Tile * 4;
    private const int TileBytes = FrameChanges.Tile * TileRow;

    private HashSet<ulong> drawn = [];
    private HashSet<ulong> drawnBefore = [];
    private byte[] pixels = [];
    private int[] counts = [];
    private ulong[] keys = [];
    private SKRectI[] drawnOver = [];
    private (ulong Key, SKRectI Reach)[] shownLayers = [];

    // Two layers for each tile, with the key of what each holds: a tile under two things that take turns moving, such
    // as two workers, has one layer for each. Their pixels are kept here as a tile's are, to be blended straight from.
    private byte[]?[] layers = [];
    private ulong[] layerKeys = [];
    private bool[] opaqueLayers = [];
    private int[] lastLayer = [];

    // A layer is drawn straight into pixels of its own, laid out as a kept tile's are, to be copied from there.
    private readonly byte[] scratchPixels = GC.AllocateArray<byte>(TileBytes, pinned: true);
    private SKSurface? scratch;
    private SKSizeI scratchSize;
    private SKSizeI size;

    /// <summary>All pixels, for a tile whose frame may differ anywhere from its kept pixels.</summary>
    public static SKRectI Anywhere { get; } =
        new(int.MinValue / 2, int.MinValue / 2, int.MaxValue / 2, int.MaxValue / 2);

    /// <summary>The key of no layer at all.</summary>
    public const ulong NoLayer = 0;

    /// <summary>A key of nothing drawn yet, from which <see cref="After"/> goes call by call.</summary>
    public static ulong Start => Nothing;

    public static ulong After(ulong key, in DrawCall call) => DrawCall.Mix(key, call.Key);

    /// <summary>The call was drawn, the same in every way, in the frame before.</summary>
    public bool StoodStill(in DrawCall call) => drawnBefore.Contains(call.Key);

    /// <summary>How many calls the kept pixels of a tile hold, and the key of those calls; none for a tile not kept.</summary>
    public (int Count, ulong Key) Kept(int tile) => counts.Length > tile ? (counts[tile], keys[tile]) : (0, Nothing);

    /// <summary>Where the frame may differ from a tile's kept pixels: where something was drawn over them.</summary>
    public SKRectI DrawnOver(int tile) => drawnOver[tile];

    public void DrawnOver(int tile, SKRectI pixels) => drawnOver[tile] = pixels;

    /// <summary>The key of the layer last put on a tile over its kept pixels, and where the layer's calls reach.</summary>
    public (ulong Key, SKRectI Reach) ShownLayer(int tile) => shownLayers[tile];

    public void ShowLayer(int tile, ulong key, SKRectI reach) => shownLayers[tile] = (key, reach);

    /// <summary>After the frame was drawn whole, it may differ anywhere from what is kept.</summary>
    public void DrawnOverAll()
    {
        Array.Fill(drawnOver, Anywhere);
        Array.Clear(shownLayers);
    }

    /// <summary>Forgets every tile when the frame takes another size.</summary>
    public void Fit(SKSizeI frame, int tiles)
    {
        if (frame == size && counts.Length == tiles)
            return;
        Dispose();
        size = frame;
        pixels = [];
        counts = new int[tiles];
        keys = new ulong[tiles];
        drawnOver = new SKRectI[tiles];
        Array.Fill(drawnOver, Anywhere);
        shownLayers = new (ulong, SKRectI)[tiles];
        layers = new byte[]?[2 * tiles];
        layerKeys = new ulong[2 * tiles];
        opaqueLayers = new bool[2 * tiles];
        lastLayer = new int[tiles];
    }

    /// <summary>Whether a tile has a layer that holds the calls of that key; if so, that is the one put on.</summary>
    public bool HasLayer(int tile, ulong key)
    {
        for (var slot = 2 * tile; slot < 2 * tile + 2; slot++)
        {
            if (layerKeys[slot] == key && layers[slot] is not null)
            {
                lastLayer[tile] = slot;
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether a tile's layer of that key is opaque all over the tile, so that nothing under it shows.</summary>
    public bool HasOpaqueLayer(int tile, ulong key) => HasLayer(tile, key) && opaqueLayers[lastLayer[tile]];

    /// <summary>A clear canvas of a tile's size, to draw a layer on for <see cref="EndLayer"/>.</summary>
    public SKCanvas BeginLayer(SKSizeI pixels)
    {
        if (scratch is null || scratchSize != pixels)
        {
            scratch?.Dispose();
            scratch = SKSurface.Create(
                new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888),
                Marshal.UnsafeAddrOfPinnedArrayElement(scratchPixels, 0),
                TileRow
            );
            scratchSize = pixels;
        }
        scratch.Canvas.Clear(SKColors.Transparent);
        return scratch.Canvas;
    }

    /// <summary>Keeps what was drawn since <see cref="BeginLayer"/> as the tile's layer for the calls of that key.</summary>
    public void EndLayer(int tile, ulong key)
    {
        // The other layer gives way: the one put on last is the likelier to come back.
        var slot = lastLayer[tile] = lastLayer[tile] == 2 * tile ? 2 * tile + 1 : 2 * tile;
        layerKeys[slot] = key;
        var layer = layers[slot] ??= new byte[TileBytes];
        scratch!.Canvas.Flush();
        scratchPixels.CopyTo(layer, 0);
        opaqueLayers[slot] = IsOpaque(layer, scratchSize);
    }

    private static bool IsOpaque(byte[] layer, SKSizeI pixels)
    {
        var rows = MemoryMarshal.Cast<byte, uint>(layer);
        for (var y = 0; y < pixels.Height; y++)
        {
            foreach (var pixel in rows.Slice(y * FrameChanges.Tile, pixels.Width))
            {
                if (pixel < 0xFF000000)
                    return false;
            }
        }
        return true;
    }

    public void Dispose()
    {
        layers = [];
        scratch?.Dispose();
        scratch = null;
    }

    /// <summary>Copies a tile of the frame, as it is after that many calls, whose key is given.</summary>
    public void Keep(int tile, SKRectI rect, Span<byte> frame, int rowBytes, int count, ulong key)
    {
        if (pixels.Length == 0)
            pixels = new byte[counts.Length * TileBytes];
        Copy(frame, rowBytes, rect.Top * rowBytes + rect.Left * 4, pixels, TileRow, tile * TileBytes, rect.Size);
        counts[tile] = count;
        keys[tile] = key;
    }

    /// <summary>Puts part of a kept tile, whose pixels are given, back into the frame.</summary>
    public void Lay(int tile, SKRectI rect, SKRectI part, Span<byte> frame, int rowBytes)
    {
        var kept = tile * TileBytes + (part.Top - rect.Top) * TileRow + (part.Left - rect.Left) * 4;
        Copy(pixels, TileRow, kept, frame, rowBytes, part.Top * rowBytes + part.Left * 4, part.Size);
    }

    /// <summary>
    /// Blends the layer last put on a tile over part of the frame, from a corner of the layer on, just as Skia draws one
    /// premultiplied picture over another: each channel of the frame is scaled by what the layer's alpha lets through,
    /// in 256ths, and the layer's is added. Done here, a small part costs a copy rather than the setting up of a drawing.
    /// </summary>
    public void BlendLayer(int tile, SKPointI from, SKRectI part, Span<byte> frame, int rowBytes)
    {
        var fits =
            layers[lastLayer[tile]] is not null
            && from is { X: >= 0, Y: >= 0 }
            && from.X + part.Width <= FrameChanges.Tile
            && from.Y + part.Height <= FrameChanges.Tile
            && part.Left >= 0
            && part.Top >= 0
            && (long)(part.Bottom - 1) * rowBytes + part.Right * 4L <= frame.Length;
        if (!fits)
            throw new ArgumentOutOfRangeException(nameof(part));
        Blend(MemoryMarshal.Cast<byte, uint>(layers[lastLayer[tile]]), FrameChanges.Tile, from, part, frame, rowBytes);
    }

    /// <summary>Blends premultiplied pixels, rows of that many apart, over part of the frame from a corner of them on.</summary>
    public static void Blend(
        ReadOnlySpan<uint> source,
        int sourceRow,
        SKPointI from,
        SKRectI part,
        Span<byte> frame,
        int rowBytes
    )
    {
        var target = MemoryMarshal.Cast<byte, uint>(frame);
        var targetRow = rowBytes / 4;
        for (var y = 0; y < part.Height; y++)
        {
            BlendRow(
                source.Slice((from.Y + y) * sourceRow + from.X, part.Width),
                target.Slice((part.Top + y) * targetRow + part.Left, part.Width)
            );
        }
    }

    private static void BlendRow(ReadOnlySpan<uint> source, Span<uint> target)
    {
        // As many pixels at once as the processor takes: eight where it can, four elsewhere.
        var width = Vector<uint>.Count;
        var redBlue = new Vector<uint>(0x00FF00FFu);
        var opaque = new Vector<uint>(0xFF000000u);
        var i = 0;
        for (; i + width <= source.Length; i += width)
        {
            // Where the layer is clear the frame stays as it is, and where it is opaque it is the layer, as the sum
            // below would make them; most of a layer is one or the other.
            var over = new Vector<uint>(source.Slice(i, width));
            if (over == Vector<uint>.Zero)
                continue;
            if ((over & opaque) == opaque)
            {
                over.CopyTo(target.Slice(i, width));
                continue;
            }
            var under = new Vector<uint>(target.Slice(i, width));
            var through = new Vector<uint>(256u) - (over >> 24);
            var scale = Vector.AsVectorUInt16(through << 16 | through);
            var rb = Vector.AsVectorUInt32(Vector.AsVectorUInt16(under & redBlue) * scale >> 8);
            var ag = Vector.AndNot(Vector.AsVectorUInt32((Vector.AsVectorUInt16(under) >> 8) * scale), redBlue);
            (over + (rb | ag)).CopyTo(target.Slice(i, width));
        }
        for (; i < source.Length; i++)
            target[i] = Over(source[i], target[i]);
    }

    /// <summary>Alpha is the top byte in both byte orders of 32 bits that Skia draws in: all of it is opaque.</summary>
    public const uint LeastOpaque = 0xFF000000;

    /// <summary>
    /// Whether a picture's pixels are laid out as the frame's are, four premultiplied bytes to a pixel in the same order,
    /// so that they may be blended straight into it.
    /// </summary>
    public static bool BlendsStraight([NotNullWhen(true)] SKPixmap? pixels) =>
        pixels is { BytesPerPixel: 4, ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul };

    /// <summary>One premultiplied pixel over another, as <see cref="Blend"/> lays each.</summary>
    public static uint Over(uint over, uint under)
    {
        var through = 256 - (over >> 24);
        var rb = (under & 0x00FF00FF) * through >> 8 & 0x00FF00FF;
        var ag = (under >> 8 & 0x00FF00FF) * through & 0xFF00FF00;
        return over + (rb | ag);
    }

    /// <summary>Notes what a frame drew, to tell next time what stood still.</summary>
    public void Remember(ReadOnlySpan<DrawCall> calls)
    {
        drawn.Clear();
        foreach (ref readonly var call in calls)
        {
            if (!call.Bounds.IsEmpty)
                drawn.Add(call.Key);
        }
        (drawn, drawnBefore) = (drawnBefore, drawn);
    }

    /// <summary>Row by row, without a check on each: both hold all the rows.</summary>
    private static void Copy(
        Span<byte> from,
        int fromRow,
        int fromStart,
        Span<byte> to,
        int toRow,
        int toStart,
        SKSizeI extent
    )
    {
        if (extent.Width <= 0 || extent.Height <= 0)
            return;
        var width = extent.Width * 4;
        if (fromStart < 0 || toStart < 0 || !Holds(from, fromRow, fromStart) || !Holds(to, toRow, toStart))
            throw new ArgumentOutOfRangeException(nameof(extent));
        ref var source = ref Unsafe.Add(ref MemoryMarshal.GetReference(from), fromStart);
        ref var target = ref Unsafe.Add(ref MemoryMarshal.GetReference(to), toStart);
        for (var y = 0; y < extent.Height; y++)
            Unsafe.CopyBlockUnaligned(
                ref Unsafe.Add(ref target, y * toRow),
                ref Unsafe.Add(ref source, y * fromRow),
                (uint)width
            );

        bool Holds(Span<byte> pixels, int row, int start) =>
            start + (extent.Height - 1L) * row + width <= pixels.Length && width <= row;
    }
}
