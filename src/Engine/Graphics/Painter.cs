using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>Draws in the space of the node that is being drawn (y up), with the tint and fading it has inherited.</summary>
public sealed class Painter : IDisposable
{
    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    private readonly SKRoundRect roundClip = new();
    private readonly PictureBrush pictureBrush;
    private SKCanvas? canvas;
    private Matrix3x2 applied;

    internal Painter(PictureLibrary pictures) => pictureBrush = new(pictures);

    internal DrawState State { get; set; }

    private SKCanvas Canvas => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    public void FillRect(Rect rect, Colour colour) => Local().DrawRect(rect.ToSkia(), Fill(colour, smooth: false));

    public void FillRoundRect(Rect rect, float radius, Colour colour)
    {
        if (!rect.IsEmpty)
            Local().DrawRoundRect(rect.ToSkia(), Corner(rect, radius), Corner(rect, radius), Fill(colour));
    }

    public void StrokeRoundRect(Rect rect, float radius, float width, Colour colour) =>
        Local().DrawRoundRect(rect.ToSkia(), Corner(rect, radius), Corner(rect, radius), Stroke(colour, width));

    /// <summary>Fills a rectangle but for a rounded hole in it.</summary>
    public void FillAround(Rect rect, Rect cutOut, float radius, Colour colour)
    {
        roundClip.SetRect(cutOut.ToSkia(), Corner(cutOut, radius), Corner(cutOut, radius));
        Local().Save();
        Canvas.ClipRoundRect(roundClip, SKClipOperation.Difference, antialias: true);
        Canvas.DrawRect(rect.ToSkia(), Fill(colour, smooth: false));
        Canvas.Restore();
    }

    public void FillCircle(Vector2 centre, float radius, Colour colour) =>
        Local().DrawCircle(centre.X, centre.Y, radius, Fill(colour));

    /// <summary>A slice of a disc. Angles are in degrees, counter-clockwise from the right.</summary>
    public void FillWedge(Vector2 centre, float radius, float from, float sweep, Colour colour) =>
        Local().DrawArc(Rect.Around(centre, new(2 * radius)).ToSkia(), from, sweep, useCenter: true, Fill(colour));

    public void StrokeArc(Vector2 centre, float radius, float from, float sweep, float width, Colour colour) =>
        Local()
            .DrawArc(
                Rect.Around(centre, new(2 * radius)).ToSkia(),
                from,
                sweep,
                useCenter: false,
                Stroke(colour, width)
            );

    public void Line(Vector2 from, Vector2 to, float width, Colour colour) =>
        Local().DrawLine(from.X, from.Y, to.X, to.Y, Stroke(colour, width));

    /// <summary>Stretches a picture over a rectangle.</summary>
    public void Picture(string name, Rect rect)
    {
        var unknown = default(SKSizeI);
        Picture(name, rect, ref unknown);
    }

    /// <summary>Limits drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float radius = 0)
    {
        Local().Save();
        if (radius <= 0)
        {
            Canvas.ClipRect(rect.ToSkia());
            return;
        }
        roundClip.SetRect(rect.ToSkia(), Corner(rect, radius), Corner(rect, radius));
        Canvas.ClipRoundRect(roundClip, antialias: true);
    }

    public void PopClip()
    {
        Canvas.Restore();
        ForgetMatrix();
    }

    public void Dispose()
    {
        paint.Dispose();
        roundClip.Dispose();
        pictureBrush.Dispose();
    }

    internal void Begin(SKCanvas target, long frame)
    {
        canvas = target;
        ForgetMatrix();
        pictureBrush.Frame = frame;
    }

    internal void Picture(string name, Rect rect, ref SKSizeI lastPixels)
    {
        pictureBrush.Draw(Canvas, name, rect, State, ref lastPixels);
        ForgetMatrix();
    }

    /// <summary>Draws shaped text, whose own y points down from <paramref name="topLeft"/>.</summary>
    internal void Text(SKTextBlob blob, Vector2 topLeft, Colour colour, float outline = 0)
    {
        var flipped = new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * State.Matrix;
        Use(flipped).DrawText(blob, 0, 0, outline > 0 ? Stroke(colour, 2 * outline) : Fill(colour));
    }

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static float Corner(Rect rect, float radius) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);

    /// <summary>For when the canvas's matrix may no longer be the one that was applied last.</summary>
    private void ForgetMatrix() => applied = default;

    private SKCanvas Local() => Use(State.Matrix);

    private SKCanvas Use(in Matrix3x2 matrix)
    {
        if (matrix != applied)
            Canvas.SetMatrix(ToSkia(matrix));
        applied = matrix;
        return Canvas;
    }

    private SKPaint Fill(Colour colour, bool smooth = true)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.IsAntialias = smooth;
        paint.Color = State.Shade(colour).ToSkia();
        return paint;
    }

    private SKPaint Stroke(Colour colour, float width)
    {
        Fill(colour).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }
}
