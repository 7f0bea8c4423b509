using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// A frame's drawing, written down before it is done. It can then be put on a canvas whole, or only within the pixels
/// that differ from the frame before (see <see cref="FrameChanges"/>).
/// </summary>
internal sealed class DisplayList : IDisposable
{
    private const ulong NoClip = 0x2545F4914F6CDD1D;

    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    private readonly SKPaint imagePaint = new();
    private readonly SKRoundRect roundClip = new();
    private readonly ObjectIds ids = new();
    private readonly Stack<(SKRectI Bounds, SKRectI Open, ulong Key)> clips = [];
    private DrawCall[] calls = new DrawCall[256];
    private int count;
    private SKRectI everything;

    public ReadOnlySpan<DrawCall> Calls => calls.AsSpan(0, count);

    private (SKRectI Bounds, SKRectI Open, ulong Key) Clip =>
        clips.TryPeek(out var clip) ? clip : (everything, everything, NoClip);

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
        var (within, open, key) = Clip;
        switch (call.Kind)
        {
            case DrawKind.Clip:
                added.Bounds = SKRectI.Empty;
                clips.Push(
                    (
                        SKRectI.Intersect(within, DrawCall.Touched(call.Matrix.MapRect(call.Shape))),
                        call.OpenWithin(open),
                        call.KeyOn(key, ids)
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
        added.Cover = call.CoverWithin(open);
    }

    public void DrawAll(SKCanvas canvas)
    {
        canvas.Save();
        foreach (ref readonly var call in Calls)
            Draw(canvas, call);
        canvas.Restore();
    }

    /// <summary>
    /// Draws only within rectangles of the pixels, one after the other, and leaves out what lies wholly outside each or
    /// wholly behind an opaque picture.
    /// A rectangle at a time, because a clip of any other shape smooths edges a shade differently.
    /// </summary>
    public void DrawWithin(SKCanvas canvas, IReadOnlyList<SKRectI> rects)
    {
        var all = Calls;
        foreach (var rect in rects)
        {
            // What lies wholly behind an opaque picture need not be drawn.
            var first = all.Length - 1;
            while (first > 0 && !all[first].Cover.Contains(rect))
                first--;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rect);
            for (var i = 0; i < all.Length; i++)
            {
                ref readonly var call = ref all[i];
                if (call.Kind is DrawKind.Clip or DrawKind.Unclip || i >= first && call.Bounds.IntersectsWith(rect))
                    Draw(canvas, call);
            }
            canvas.Restore();
        }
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

    private void Draw(SKCanvas canvas, in DrawCall call)
    {
        if (call.Kind is not DrawKind.Unclip)
            canvas.SetMatrix(call.Matrix);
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

    private SKPaint Paint(in DrawCall call)
    {
        paint.Style = call.Stroked ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = call.StrokeWidth;
        paint.IsAntialias = call.Smooth;
        paint.Color = call.Colour;
        return paint;
    }
}
