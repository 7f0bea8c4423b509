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

    private HashSet<ulong> drawn = [];
    private HashSet<ulong> drawnBefore = [];
    private byte[] pixels = [];
    private int[] counts = [];
    private ulong[] keys = [];
    private SKRectI[] drawnOver = [];
    private SKImage?[] layers = [];
    private ulong[] layerKeys = [];
    private SKSurface? scratch;
    private SKSizeI size;

    /// <summary>All pixels, for a tile whose frame may differ anywhere from its kept pixels.</summary>
    public static SKRectI Anywhere { get; } =
        new(int.MinValue / 2, int.MinValue / 2, int.MaxValue / 2, int.MaxValue / 2);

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

    /// <summary>After the frame was drawn whole, it may differ anywhere from what is kept.</summary>
    public void DrawnOverAll() => Array.Fill(drawnOver, Anywhere);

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
        layers = new SKImage?[tiles];
        layerKeys = new ulong[tiles];
    }

    /// <summary>A tile's layer, if it holds the calls of that key.</summary>
    public SKImage? Layer(int tile, ulong key) => layerKeys[tile] == key ? layers[tile] : null;

    /// <summary>A clear canvas of a tile's size, to draw a layer on for <see cref="EndLayer"/>.</summary>
    public SKCanvas BeginLayer(SKSizeI pixels)
    {
        if (scratch is null || scratch.Canvas.DeviceClipBounds.Size != pixels)
        {
            scratch?.Dispose();
            scratch = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888));
        }
        scratch.Canvas.Clear(SKColors.Transparent);
        return scratch.Canvas;
    }

    /// <summary>Keeps what was drawn since <see cref="BeginLayer"/> as the tile's layer for the calls of that key.</summary>
    public SKImage EndLayer(int tile, ulong key)
    {
        layers[tile]?.Dispose();
        layerKeys[tile] = key;
        return layers[tile] = scratch!.Snapshot();
    }

    public void Dispose()
    {
        foreach (var layer in layers)
            layer?.Dispose();
        layers = [];
        scratch?.Dispose();
        scratch = null;
    }

    /// <summary>Copies a tile of the frame, as it is after that many calls, whose key is given.</summary>
    public void Keep(int tile, SKRectI rect, Span<byte> frame, int rowBytes, int count, ulong key)
    {
        if (pixels.Length == 0)
            pixels = new byte[size.Width * size.Height * 4];
        Copy(frame, rowBytes, pixels, size.Width * 4, rect);
        counts[tile] = count;
        keys[tile] = key;
    }

    /// <summary>Puts a kept tile back into the frame.</summary>
    public void Lay(SKRectI rect, Span<byte> frame, int rowBytes) =>
        Copy(pixels, size.Width * 4, frame, rowBytes, rect);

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

    /// <summary>Row by row, without a check on each: the rectangle lies within both, as the frame's tiles do.</summary>
    private static void Copy(Span<byte> from, int fromRow, Span<byte> to, int toRow, SKRectI rect)
    {
        var width = (uint)rect.Width * 4;
        if (rect.Left < 0 || rect.Top < 0 || !Holds(from, fromRow) || !Holds(to, toRow))
            throw new ArgumentOutOfRangeException(nameof(rect));
        ref var source = ref MemoryMarshal.GetReference(from);
        ref var target = ref MemoryMarshal.GetReference(to);
        for (var y = rect.Top; y < rect.Bottom; y++)
        {
            Unsafe.CopyBlockUnaligned(
                ref Unsafe.Add(ref target, y * toRow + rect.Left * 4),
                ref Unsafe.Add(ref source, y * fromRow + rect.Left * 4),
                width
            );
        }

        bool Holds(Span<byte> pixels, int row) => (rect.Bottom - 1L) * row + rect.Right * 4L <= pixels.Length;
    }
}
