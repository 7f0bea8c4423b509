using System.Buffers;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>A drawing that is turned into pixels once for each size at which it is shown.</summary>
internal sealed class Picture(Vector2 size, Picture.IDrawing drawing) : IDisposable
{
    private const int LargestSide = 4096;

    private readonly List<Raster> rasters = [];

    private long lastRasterised;

    // Pictures also come from servers, and none may make the parser read a file or call an address.
    static Picture()
    {
        SvgDocument.ResolveExternalImages = SvgDocument.ResolveExternalElements = ExternalType.None;
        NativeHeap.GiveLargeBlocksTheirOwnPages();
    }

    public Vector2 Size { get; } = size;

    /// <summary>The frame in which some size of it was last turned into pixels.</summary>
    public long LastRasterised => lastRasterised;

    /// <summary>A quick look, far cheaper than reading the drawing: whole XML with the right root.</summary>
    public static bool IsSvg(byte[] bytes)
    {
        try
        {
            using var reader = XmlReader.Create(
                new MemoryStream(bytes),
                new() { DtdProcessing = DtdProcessing.Ignore }
            );
            var isSvg = reader.MoveToContent() == XmlNodeType.Element && reader.LocalName == "svg";
            reader.Skip();
            return isSvg;
        }
        catch (XmlException)
        {
            return false;
        }
    }

    public static Picture? FromSvg(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        using var svg = new SKSvg();
        try
        {
            if (svg.Load(stream) is not { CullRect: { Width: > 0, Height: > 0 } bounds } parsed)
                return null;

            // Written down flat, the drawing lets go of the parser's document and takes a fraction of a live recording.
            return new(new(bounds.Width, bounds.Height), new Recording(parsed));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The parser throws all kinds of things at a damaged file, and each means the same to us.
            return null;
        }
    }

    public static Picture? FromPng(byte[] bytes)
    {
        using var encoded = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        if (encoded?.ToRasterImage(ensurePixelData: true) is not { } image)
            return null;
        return new(new(image.Width, image.Height), new Image(image));
    }

    /// <summary>A copy of the pixels, drawn as they are.</summary>
    public static Picture FromPixels(SKImage image)
    {
        using var pixels =
            image.PeekPixels() ?? throw new ArgumentException("The pixels cannot be read.", nameof(image));
        var copy =
            SKImage.FromPixelCopy(pixels) ?? throw new ArgumentException("The pixels cannot be copied.", nameof(image));
        return new(new(copy.Width, copy.Height), new Image(copy));
    }

    /// <summary>
    /// The picture in pixels of that size: only the part that shows, for a picture put on pixel for pixel, or all of it,
    /// to be resampled. A picture put on pixel for pixel facing the other way is kept so, mirrored, and one in a pose is
    /// kept in it. What it gave the same asker last time is looked at first.
    /// </summary>
    public Raster At(int width, int height, bool trimmed, bool mirrored, Pose pose, long frame, ref Raster? given)
    {
        width = Math.Clamp(width, 1, LargestSide);
        height = Math.Clamp(height, 1, LargestSide);
        if (given is not { Dropped: false } found || !found.Fits(width, height, trimmed, mirrored, pose))
        {
            found = null;
            foreach (var raster in rasters)
            {
                if (raster.Fits(width, height, trimmed, mirrored, pose))
                    found = raster;
            }
            if (found is null)
                rasters.Add(found = Rasterise(width, height, trimmed, mirrored, pose, frame));
            given = found;
        }
        found.LastUsed = frame;
        return found;
    }

    /// <summary>
    /// Frees the pixels, and what drawing them took, of the sizes that have not been shown since that frame. The poses of
    /// a picture that goes on turning are kept while any of them is shown in the same tint, as each comes round again.
    /// </summary>
    public void DropRastersUnusedSince(long frame)
    {
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            if (rasters[i].LastUsed >= frame || rasters[i].Pose != Pose.Plain && AnyPoseShown(rasters[i], frame))
                continue;
            rasters[i].Image?.Dispose();
            rasters[i].Dropped = true;
            rasters.RemoveAt(i);
        }
        if (lastRasterised < frame)
            drawing.Rest();
    }

    private bool AnyPoseShown(Raster posed, long since)
    {
        foreach (var raster in rasters)
        {
            if (
                raster.LastUsed >= since
                && raster.Pose.Tint == posed.Pose.Tint
                && raster.Fits(posed.Width, posed.Height, posed.Trimmed, posed.Mirrored, raster.Pose)
            )
                return true;
        }
        return false;
    }

    public void Dispose()
    {
        DropRastersUnusedSince(long.MaxValue);
        drawing.Dispose();
    }

    private Raster Rasterise(int width, int height, bool trimmed, bool mirrored, Pose pose, long frame)
    {
        // The mirror of a symmetric picture turned one way is the picture turned as far the other, whichever way it faces.
        var opposite = pose.Symmetric ? Find(width, height, trimmed, mirrored, pose with { Turn = -pose.Turn }) : null;
        if (opposite is not null)
            return MirrorOf(opposite, pose);

        lastRasterised = frame;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var quartered = pose.Symmetric && width == height;
        Draw(surface.Canvas, width, height, pose, quartered);
        using var pixels = surface.PeekPixels();
        if (quartered)
            TurnQuarterRound(pixels);
        if (mirrored)
            Mirror(pixels);
        var (visible, opaque) = Coverage(pixels);
        var all = new SKRectI(0, 0, width, height);
        if (opaque)
        {
            var info = pixels.Info.WithAlphaType(SKAlphaType.Opaque);
            var copy = SKImage.FromPixelCopy(info, pixels.GetPixels(), pixels.RowBytes);
            return new(copy, all, true, width, height, trimmed, mirrored, pose);
        }
        if (visible.IsEmpty)
            return new(null, SKRectI.Empty, false, width, height, trimmed, mirrored, pose);
        if (!trimmed)
            return new(surface.Snapshot(), all, false, width, height, trimmed, mirrored, pose);

        // A clear pixel is kept around what shows, as the edge of the whole picture would have it.
        var part = SKRectI.Intersect(SKRectI.Inflate(visible, 1, 1), all);
        var corner = pixels.GetPixels() + part.Top * pixels.RowBytes + part.Left * pixels.BytesPerPixel;
        var image = SKImage.FromPixelCopy(pixels.Info.WithSize(part.Size), corner, pixels.RowBytes);
        return new(image, part, false, width, height, trimmed, mirrored, pose);
    }

    /// <summary>The drawing in its pose, or only the top left quarter of it.</summary>
    private void Draw(SKCanvas canvas, int width, int height, Pose pose, bool quarter)
    {
        using var tint =
            pose.Tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(pose.Tint, SKBlendMode.Modulate);
        using var tinted = new SKPaint { ColorFilter = tint };
        if (quarter)
            canvas.ClipRect(new SKRect(0, 0, (width + 1) / 2, (height + 1) / 2));
        if (tint is not null)
            canvas.SaveLayer(tinted);

        // The pixels run down where the canvas runs up, so a turn against the clock there is one with it here.
        canvas.RotateDegrees(-pose.Turn, width / 2f, height / 2f);
        canvas.Scale(width / Size.X, height / Size.Y);
        drawing.Draw(canvas);
        if (tint is not null)
            canvas.Restore();
    }

    private Raster? Find(int width, int height, bool trimmed, bool mirrored, Pose pose) =>
        rasters.Find(raster => raster.Fits(width, height, trimmed, mirrored, pose));

    /// <summary>The same pixels turned over from left to right, and where they then lie, as a raster of another pose.</summary>
    private static Raster MirrorOf(Raster raster, Pose pose)
    {
        var part = new SKRectI(
            raster.Width - raster.Part.Right,
            raster.Part.Top,
            raster.Width - raster.Part.Left,
            raster.Part.Bottom
        );
        var image = raster.Image;
        if (image is not null)
        {
            using var bitmap = new SKBitmap(image.Info);
            using (var pixels = bitmap.PeekPixels())
            {
                image.ReadPixels(pixels);
                Mirror(pixels);
            }
            bitmap.SetImmutable();
            image = SKImage.FromBitmap(bitmap);
        }
        return new(image, part, raster.Opaque, raster.Width, raster.Height, raster.Trimmed, raster.Mirrored, pose);
    }

    /// <summary>
    /// Fills the square from its top left quarter, turned round a quarter at a time about the centre: a picture that looks
    /// the same a quarter turned is then drawn for a quarter of its pixels. Each pixel's centre lands on another's.
    /// </summary>
    // Optimised from the first call, as this and Coverage go over every pixel of the first pictures that a screen shows.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void TurnQuarterRound(SKPixmap pixels)
    {
        var all = pixels.GetPixelSpan<uint>();
        var row = pixels.RowBytes / sizeof(uint);
        var last = pixels.Width - 1;
        var half = (pixels.Width + 1) / 2;
        for (var y = 0; y < half; y++)
        for (var x = 0; x < half; x++)
        {
            var pixel = all[y * row + x];
            all[x * row + last - y] = pixel;
            all[(last - y) * row + last - x] = pixel;
            all[(last - x) * row + y] = pixel;
        }
    }

    /// <summary>
    /// Turns the pixels over from left to right. Put on as they are, they cost a plain copy where drawing them mirrored
    /// would cost a resampling of every pixel.
    /// </summary>
    private static void Mirror(SKPixmap pixels)
    {
        var all = pixels.GetPixelSpan<uint>();
        var rowLength = pixels.RowBytes / sizeof(uint);
        for (var y = 0; y < pixels.Height; y++)
            all.Slice(y * rowLength, pixels.Width).Reverse();
    }

    /// <summary>Where the pixels are not wholly see-through, and whether all are wholly opaque.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (SKRectI Visible, bool Opaque) Coverage(SKPixmap pixels)
    {
        // Alpha is the top byte in both byte orders of 32 bits that Skia draws in, and a pixel without any is all 0.
        const uint leastOpaque = 0xFF000000;
        var all = pixels.GetPixelSpan<uint>();
        var rowLength = pixels.RowBytes / sizeof(uint);
        var opaque = true;
        var (left, top, right, bottom) = (pixels.Width, pixels.Height, 0, 0);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = all.Slice(y * rowLength, pixels.Width);
            opaque = opaque && row.IndexOfAnyInRange(0u, leastOpaque - 1) < 0;
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return (right > left ? new(left, top, right, bottom) : SKRectI.Empty, opaque);
    }

    /// <summary>
    /// A picture in pixels of one size. A figure drawn with room around it keeps only the part that shows, which is all
    /// that is put on the frame. A picture without a see-through pixel, such as a room, is copied rather than blended,
    /// and hides what lies behind it (see <see cref="FrameChanges"/>).
    /// </summary>
    /// <param name="Image">The pixels of <paramref name="Part"/>; none if not one pixel shows.</param>
    /// <param name="Part">Where the kept pixels lie among all of the picture's.</param>
    /// <param name="Opaque">Not one of its pixels is see-through.</param>
    /// <param name="Trimmed">Only the part that shows is kept, with a clear pixel around it.</param>
    /// <param name="Mirrored">The pixels are turned over from left to right, and so is <paramref name="Part"/>.</param>
    /// <param name="Pose">What else is drawn into the pixels.</param>
    internal sealed record Raster(
        SKImage? Image,
        SKRectI Part,
        bool Opaque,
        int Width,
        int Height,
        bool Trimmed,
        bool Mirrored,
        Pose Pose
    )
    {
        public ulong Id { get; } = ObjectIds.Next();
        public long LastUsed { get; set; }

        /// <summary>Its pixels were freed.</summary>
        public bool Dropped { get; set; }

        public bool Fits(int width, int height, bool trimmed, bool mirrored, Pose pose) =>
            Width == width && Height == height && Trimmed == trimmed && Mirrored == mirrored && Pose == pose;
    }

    /// <summary>
    /// What is drawn into a picture's pixels besides its size: a turn about its centre, in degrees counter-clockwise,
    /// and a tint that they are multiplied by, its alpha too. Each pose is a copy of the pixels, which is then put on as
    /// it is where the picture would otherwise be resampled through its tint every time that it is drawn again.
    /// </summary>
    /// <param name="Symmetric">
    /// The picture looks the same a quarter turned and turned over from left to right, as a sunburst does: a turn is
    /// drawn for a quarter of a square's pixels, and a turn the other way of one already drawn is its mirror.
    /// </param>
    internal readonly record struct Pose(float Turn, SKColor Tint, bool Symmetric = false)
    {
        public static readonly Pose Plain = new(0, SKColors.White);
    }

    internal interface IDrawing : IDisposable
    {
        void Draw(SKCanvas canvas);

        /// <summary>Lets go of what drawing needs, and can be read back, while no new size is being made.</summary>
        void Rest();
    }

    /// <summary>
    /// Drawn from a recording that is kept written down and packed: a live one holds every path in a form many times
    /// larger, and reading it back takes a small part of turning it into pixels.
    /// </summary>
    private sealed class Recording : IDrawing
    {
        private readonly byte[] packed;
        private readonly int length;
        private SKPicture? live;

        public Recording(SKPicture picture)
        {
            using var written = picture.Serialize();
            length = (int)written.Size;
            var output = new MemoryStream();
            using (var packer = new ZLibStream(output, CompressionLevel.Optimal))
                packer.Write(written.AsSpan());
            packed = output.ToArray();
        }

        public void Draw(SKCanvas canvas) => canvas.DrawPicture(live ??= Read());

        public void Rest()
        {
            live?.Dispose();
            live = null;
        }

        public void Dispose() => Rest();

        private SKPicture Read()
        {
            var written = ArrayPool<byte>.Shared.Rent(length);
            try
            {
                using (var unpacker = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress))
                    unpacker.ReadExactly(written, 0, length);
                return SKPicture.Deserialize(written.AsSpan(0, length))
                    ?? throw new InvalidDataException("A recording did not read back.");
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(written);
            }
        }
    }

    private sealed class Image(SKImage image) : IDrawing
    {
        private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

        public void Draw(SKCanvas canvas) => canvas.DrawImage(image, 0, 0, Sampling);

        public void Rest() { }

        public void Dispose() => image.Dispose();
    }
}
