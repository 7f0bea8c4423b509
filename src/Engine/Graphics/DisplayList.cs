using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// A frame's drawing, written down before it is done. It can then be put on a canvas whole, or only within the pixels
/// that differ from the frame before (see <see cref="FrameChanges"/>), where a <see cref="TilePlan"/> draws its calls.
/// </summary>
internal sealed class DisplayList : IDisposable
{
    private const ulong NoClip = 0x2545F4914F6CDD1D;

    /// <summary>
    /// How far inside the opaque disc of a picture turned roughly (see <see cref="DrawCall.Solid"/>) it is taken
    /// smoothly, as its units are.
    /// </summary>
    public const float SmoothedRim = 0.5f;

    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    private readonly SKPaint imagePaint = new();
    private readonly SKRoundRect roundClip = new();
    private readonly ObjectIds ids = new();
    private readonly ClearTiles clearTiles = new();
    private readonly Stack<(SKRectI Bounds, SKRectI Open, ulong Key, int Index)> clips = [];
    private readonly Stack<(int Clip, bool Saved)> applied = [];
    private readonly List<int> way = [];
    private DrawCall[] calls = new DrawCall[256];
    private int count;
    private SKRectI everything;

    public ReadOnlySpan<DrawCall> Calls => calls.AsSpan(0, count);

    /// <summary>Whether every clip that a call is drawn in lets all of those pixels through.</summary>
    public bool LetsThrough(in DrawCall call, SKRectI part)
    {
        for (var clip = call.Within; clip >= 0; clip = calls[clip].Within)
        {
            if (!calls[clip].Hole.Contains(part))
                return false;
        }
        return true;
    }

    private (SKRectI Bounds, SKRectI Open, ulong Key, int Index) Clip =>
        clips.TryPeek(out var clip) ? clip : (everything, everything, NoClip, -1);

    /// <summary>Starts a frame of that many pixels. What lies outside them is never drawn.</summary>
    public void Begin(SKSizeI pixels)
    {
        End();
        everything = SKRectI.Create(pixels);
    }

    public void Add(in DrawCall call)
    {
        if (count == calls.Length)
            Array.Resize(ref calls, 2 * count);
        ref var added = ref calls[count++];
        added = call;
        var (within, open, key, index) = Clip;
        added.Within = index;
        switch (call.Kind)
        {
            case DrawKind.Clip:
                added.Bounds = SKRectI.Empty;
                added.Hole = call.OpenWithin(open);
                clips.Push(
                    (
                        SKRectI.Intersect(within, DrawCall.Touched(call.Matrix.MapRect(call.Shape))),
                        call.OpenWithin(open),
                        call.KeyOn(key, ids),
                        count - 1
                    )
                );
                return;
            case DrawKind.Unclip:
                added.Bounds = SKRectI.Empty;
                clips.TryPop(out _);
                return;
        }
        added.Bounds = SKRectI.Intersect(within, DrawCall.Touched(call.Reach()));
        added.Key = call.KeyOn(key, ids);
        added.Ring = FrameRing.Of(added);
        added.Cover = added.CoverWithin(open);
        (added.Clear, added.ClearFrom) = clearTiles.Of(call);
    }

    /// <summary>
    /// Draws the whole frame. For a canvas that keeps it, a turned shape with unsmoothed edges is drawn tile by tile,
    /// as <see cref="TilePlan"/> draws it again: a clip that cuts such an edge moves it by a pixel here and there, and
    /// it would otherwise flicker once it is drawn again.
    /// </summary>
    public void DrawAll(SKCanvas canvas, bool asTiles = false)
    {
        canvas.Save();
        foreach (ref readonly var call in Calls)
        {
            if (asTiles && call.HasHardTurnedEdges)
                DrawTileByTile(canvas, call);
            else
                Draw(canvas, call);
        }
        canvas.Restore();
    }

    /// <summary>Lets go of the frame's images and texts, which may be freed before the next.</summary>
    public void End()
    {
        Array.Clear(calls, 0, count);
        count = 0;
        clips.Clear();
    }

    public void Dispose()
    {
        paint.Dispose();
        imagePaint.Dispose();
        roundClip.Dispose();
    }

    /// <summary>Draws a call, on a canvas whose corner lies at that point of the frame, as a tile's layer does.</summary>
    public void Draw(SKCanvas canvas, in DrawCall call, SKPointI corner = default)
    {
        if (call.Kind is not DrawKind.Unclip)
            canvas.SetMatrix(
                corner == default
                    ? call.Matrix
                    : SKMatrix.Concat(SKMatrix.CreateTranslation(-corner.X, -corner.Y), call.Matrix)
            );
        var shape = call.Shape;
        switch (call.Kind)
        {
            case DrawKind.Rect:
                canvas.DrawRect(shape, Paint(call));
                break;
            case DrawKind.RoundRect:
                canvas.DrawRoundRect(shape, call.Radius, call.Radius, Paint(call));
                break;
            case DrawKind.Around:
                roundClip.SetRect(call.Hole, call.Radius, call.Radius);
                canvas.Save();
                canvas.ClipRoundRect(roundClip, SKClipOperation.Difference, antialias: true);
                canvas.DrawRect(shape, Paint(call));
                canvas.Restore();
                break;
            case DrawKind.Circle:
                canvas.DrawCircle(call.Hole.Left, call.Hole.Top, call.Radius, Paint(call));
                break;
            case DrawKind.Arc:
                canvas.DrawArc(shape, call.Radius, call.Sweep, useCenter: !call.Stroked, Paint(call));
                break;
            case DrawKind.Line:
                canvas.DrawLine(shape.Left, shape.Top, shape.Right, shape.Bottom, Paint(call));
                break;
            case DrawKind.Image:
                imagePaint.Color = call.Colour;
                imagePaint.ColorFilter = call.Filter;
                var sampling = call.Smooth ? new SKSamplingOptions(SKFilterMode.Linear) : SKSamplingOptions.Default;
                if (call.Stroked)
                    DrawRing(canvas, call, sampling);
                else
                    canvas.DrawImage((SKImage)call.Thing!, shape, sampling, imagePaint);
                imagePaint.ColorFilter = null;
                break;
            case DrawKind.Text:
                canvas.DrawText((SKTextBlob)call.Thing!, 0, 0, Paint(call));
                break;
            case DrawKind.Clip:
                canvas.Save();
                if (call.Radius <= 0)
                {
                    canvas.ClipRect(shape);
                    break;
                }
                roundClip.SetRect(shape, call.Radius, call.Radius);
                canvas.ClipRoundRect(roundClip, antialias: true);
                break;
            case DrawKind.Unclip:
                canvas.Restore();
                break;
        }
    }

    /// <summary>
    /// An image drawn only over the ring about its middle where its pixels show, as it would be drawn whole. One taken
    /// roughly but opaque out to its rim is taken smoothly beyond its opaque disc, as <see cref="RoughTurn"/> lays it.
    /// </summary>
    private void DrawRing(SKCanvas canvas, in DrawCall call, SKSamplingOptions sampling)
    {
        var outer = call.Radius + call.StrokeWidth / 2;
        if (call.Smooth || call.Solid <= 0 || call.Colour.Alpha != 255)
        {
            DrawRing(canvas, call, sampling, call.Radius - call.StrokeWidth / 2, outer);
            return;
        }
        DrawRing(canvas, call, sampling, 0, call.Solid);

        // From a little inside the disc, where either way of taking it gives opaque pixels, so as to leave no pixel
        // between the two undrawn.
        DrawRing(canvas, call, new(SKFilterMode.Linear), Math.Max(0, call.Solid - SmoothedRim), outer);
    }

    private void DrawRing(SKCanvas canvas, in DrawCall call, SKSamplingOptions sampling, float inner, float outer)
    {
        var (image, shape) = ((SKImage)call.Thing!, call.Shape);
        var toShape = SKMatrix.CreateScaleTranslation(
            shape.Width / image.Width,
            shape.Height / image.Height,
            shape.Left,
            shape.Top
        );
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, toShape);
        imagePaint.Shader = shader;
        var (middle, disc) = (new SKPoint(shape.MidX, shape.MidY), inner <= 0);
        imagePaint.Style = disc ? SKPaintStyle.Fill : SKPaintStyle.Stroke;
        imagePaint.StrokeWidth = outer - inner;
        canvas.DrawCircle(middle, disc ? outer : (inner + outer) / 2, imagePaint);
        imagePaint.Shader = null;
    }

    private void DrawTileByTile(SKCanvas canvas, in DrawCall call)
    {
        const int tile = FrameChanges.Tile;
        var bounds = call.Bounds;
        for (var top = bounds.Top / tile * tile; top < bounds.Bottom; top += tile)
        for (var left = bounds.Left / tile * tile; left < bounds.Right; left += tile)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(SKRectI.Intersect(new(left, top, left + tile, top + tile), everything));
            Draw(canvas, call);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Leaves the clips that a call is not drawn in, and enters those that it is, outermost first: but for those that
    /// let all of the rectangle drawn in through, which need not be put on the canvas.
    /// </summary>
    public void EnterClip(SKCanvas canvas, int clip, SKRectI within = default, SKPointI corner = default)
    {
        if (applied.TryPeek(out var innermost) ? innermost.Clip == clip : clip < 0)
            return;
        way.Clear();
        for (var outer = clip; outer >= 0; outer = calls[outer].Within)
            way.Add(outer);
        while (applied.TryPeek(out innermost) && !way.Contains(innermost.Clip))
        {
            applied.Pop();
            if (innermost.Saved)
                canvas.Restore();
        }
        for (var i = way.Count - 1 - applied.Count; i >= 0; i--)
        {
            ref readonly var entered = ref calls[way[i]];
            var needed = !entered.Hole.Contains(within);
            applied.Push((way[i], needed));
            if (needed)
                Draw(canvas, entered, corner);
        }
    }

    private SKPaint Paint(in DrawCall call)
    {
        paint.Style = call.Stroked ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = call.StrokeWidth;
        paint.IsAntialias = call.Smooth;
        paint.Color = call.Colour;
        return paint;
    }
}
