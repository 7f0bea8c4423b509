using System.Runtime.CompilerServices;
using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>Puts pictures on the canvas: pixel for pixel while they are at rest, resampled while they grow or turn.</summary>
internal sealed class PictureBrush(PictureLibrary pictures) : IDisposable
{
    private const int MostFilters = 256;

    // Beyond this a copy for every size would cost more memory than its sharpness is worth.
    private const int LargestExactSide = 1536;

    private const int SmallestStep = 32;
    private const float RoundingError = 0.01f;

    // Resampling reads the pixels within one of where it samples each way, so beyond two it reads only clear ones, and a
    // pixel and a half in from the nearest see-through one only opaque ones.
    public const float ClearMargin = 2;
    private const float OpaqueMargin = 1.5f;

    private readonly Dictionary<(SKColor Tint, bool Greyed), SKColorFilter> filters = [];
    private readonly ConditionalWeakTable<Picture.Raster, StrongBox<PictureRing>> rings = [];

    // Filters that were let go of while a frame was being written down, which still uses them.
    private readonly List<SKColorFilter> retired = [];

    /// <summary>Set as each frame begins, when the one before has been drawn.</summary>
    public long Frame
    {
        get;
        set
        {
            field = value;
            FreeRetired();
        }
    }

    /// <summary>
    /// What drawing the picture takes, or null if it would not show. A turn, in degrees counter-clockwise about its
    /// centre, is drawn into its pixels where it is put on pixel for pixel, and so is its tint, and how see-through it
    /// is once that stands still, so that each turn shown costs a copy of them: it suits a picture that shows only a few,
    /// and nothing that a turn would carry out of its rectangle. A symmetric picture looks the same a quarter turned and turned over, which makes its turns cheaper.
    /// Resampled roughly, each pixel is taken from the nearest of the picture's, at a fraction of the cost.
    /// </summary>
    public DrawCall? Draw(
        string name,
        Rect rect,
        in DrawState state,
        ref PictureSlot slot,
        float turn = 0,
        bool symmetric = false,
        bool roughly = false
    )
    {
        var m = state.Matrix;
        var bounds = rect.Transform(m);
        if (rect.IsEmpty || !bounds.Overlaps(state.Clip) || pictures.Find(name, ref slot) is not { } picture)
            return null;

        var pixels = new SKSizeI(
            Whole(rect.Width * float.Hypot(m.M11, m.M12)),
            Whole(rect.Height * float.Hypot(m.M21, m.M22))
        );
        var firstShown = slot.LastPixels.IsEmpty;
        var keptItsSize = firstShown || slot.LastPixels == pixels;
        var atRest = keptItsSize && Math.Min(pixels.Width, pixels.Height) <= LargestExactSide;
        slot.LastPixels = pixels;
        var upright = m is { M12: 0, M21: 0, M22: < 0 };
        var exact = atRest && upright;
        var size = atRest ? pixels : new SKSizeI(Step(pixels.Width), Step(pixels.Height));
        var mirrored = exact && m.M11 < 0;
        // Upright is one of the turns of a picture that turns, such as the rays behind a prize, and is kept as they are
        // rather than tinted at every draw.
        slot.Turns |= turn != 0;
        var posed = exact && slot.Turns;

        // A turn's pixels are drawn as see-through as they are shown once that has stood still, and then need only be
        // laid over what is behind them, where at any other strength each of their pixels is scaled at every draw.
        var seeThroughBaked = posed && !state.Greyed && (firstShown || slot.LastAlpha == state.Tint.A);
        slot.LastAlpha = state.Tint.A;
        var tint =
            seeThroughBaked ? state.Tint.ToSkia()
            : posed && !state.Greyed ? state.Tint.WithAlpha(1).ToSkia()
            : SKColors.White;
        var pose = posed ? new Picture.Pose(turn, tint, symmetric) : Picture.Pose.Plain;
        var raster = picture.At(size.Width, size.Height, exact, mirrored, pose, Frame, ref slot.Raster);

        if (raster.Image is null)
            return null;

        var call = new DrawCall
        {
            Kind = DrawKind.Image,
            Thing = raster.Image,
            ThingId = raster.Id,
            Opaque = raster.Opaque,
            Colour = Colour.White.WithAlpha(seeThroughBaked ? 1 : state.Tint.A).ToSkia(),
            Filter = pose.Tint == SKColors.White ? FilterFor(state) : null,
        };
        if (exact)
        {
            var corner = Vector2.Round(bounds.Min);
            call.Matrix = SKMatrix.CreateTranslation(corner.X, corner.Y);
            call.Shape = PartOf(raster, pixels.Width, pixels.Height);
            return call;
        }
        var turned = Matrix3x2.CreateRotation(float.DegreesToRadians(turn), rect.Centre);
        call.Matrix = Painter.ToSkia(new Matrix3x2(1, 0, 0, -1, rect.Left, rect.Top) * turned * m);
        call.Shape = PartOf(raster, rect.Width, rect.Height);
        call.Smooth = !roughly;
        if (call.Matrix is not { SkewX: 0, SkewY: 0 })
            KeepToRing(ref call, raster);
        return call;
    }

    /// <summary>
    /// A turned picture costs a resampling of every pixel of its turned rectangle, and changes every tile that its
    /// corners sweep through. One that shows only in a ring about its centre, such as a wheel's rim, or in a disc clear at
    /// its corners, is resampled only over that, a little wider, and reaches no further. Beyond the ring it would have
    /// drawn clear pixels, so it looks the same. So is one with room all round it whose disc reaches past its sides, such
    /// as a wheel's pointer: resampled, what lies beyond its clear edges is as clear, and it is drawn once over the tiles
    /// it reaches rather than tile by tile, as a picture turned with hard edges at its sides has to be.
    /// </summary>
    private void KeepToRing(ref DrawCall call, Picture.Raster raster)
    {
        if (RingOf(raster) is not { Outer: > 0 } ring)
            return;
        var (across, down) = (call.Shape.Width / raster.Width, call.Shape.Height / raster.Height);
        var inner = Math.Max(0, ring.Inner - ClearMargin) * Math.Min(across, down);
        var outer = (ring.Outer + ClearMargin) * Math.Max(across, down);
        if (outer > Math.Min(call.Shape.Width, call.Shape.Height) / 2 && !ring.ClearEdges)
            return;
        call.Stroked = true;
        call.Radius = (inner + outer) / 2;
        call.StrokeWidth = outer - inner;

        // A pixel and a half in from its see-through ones, resampling reads only opaque ones.
        call.Solid = Math.Max(0, ring.Opaque - OpaqueMargin) * Math.Min(across, down);
    }

    private PictureRing? RingOf(Picture.Raster raster)
    {
        if (rings.TryGetValue(raster, out var known))
            return known.Value;
        using var pixels = raster.Image?.PeekPixels();
        if (pixels is not { BytesPerPixel: 4 })
            return null;
        var ring = PictureRing.Of(pixels);
        rings.Add(raster, new(ring));
        return ring;
    }

    /// <summary>Where the part of the picture that a raster keeps lies, in the whole picture drawn that large.</summary>
    private static SKRect PartOf(Picture.Raster raster, float width, float height)
    {
        var part = raster.Part;
        if (part == new SKRectI(0, 0, raster.Width, raster.Height))
            return SKRect.Create(width, height);
        if (raster.Width == width && raster.Height == height)
            return part;
        var (x, y) = (width / raster.Width, height / raster.Height);
        return new(part.Left * x, part.Top * y, part.Right * x, part.Bottom * y);
    }

    public void Dispose()
    {
        DropFilters();
        FreeRetired();
    }

    // Rounding up makes neighbours such as storeys overlap by a pixel rather than leave a seam.
    private static int Whole(float pixels) => Math.Max(1, (int)MathF.Ceiling(pixels - RoundingError));

    // A picture in mid-tween passes through every size, so it borrows the next power of two.
    private static int Step(int pixels) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(pixels, SmallestStep));

    private SKColorFilter? FilterFor(in DrawState state)
    {
        var tint = state.Tint.WithAlpha(1);
        if (!state.Greyed && tint == Colour.White)
            return null;
        if (filters.TryGetValue((tint.ToSkia(), state.Greyed), out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            DropFilters();
        return filters[(tint.ToSkia(), state.Greyed)] = state.Greyed
            ? Grey(tint)
            : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }

    private static SKColorFilter Grey(Colour tint)
    {
        var lift = DrawState.GreyLift;
        float[] matrix = [.. Row(tint.R, lift.X), .. Row(tint.G, lift.Y), .. Row(tint.B, lift.Z), 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);

        static float[] Row(float tint, float lift)
        {
            var weights = DrawState.GreyWeights * tint;
            return [weights.X, weights.Y, weights.Z, 0, lift * tint];
        }
    }

    private void DropFilters()
    {
        retired.AddRange(filters.Values);
        filters.Clear();
    }

    private void FreeRetired()
    {
        foreach (var filter in retired)
            filter.Dispose();
        retired.Clear();
    }
}
