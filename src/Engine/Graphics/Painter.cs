using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>Draws in the space of the node that is being drawn (y up), with the tint and fading it has inherited.</summary>
/// <remarks>What it is told is written into a <see cref="DisplayList"/>, which the renderer then puts on the canvas.</remarks>
public sealed class Painter : IDisposable
{
    private readonly PictureBrush pictureBrush;

    internal Painter(PictureLibrary pictures) => pictureBrush = new(pictures);

    internal DrawState State { get; set; }

    internal DisplayList List { get; } = new();

    public void FillRect(Rect rect, Colour colour) =>
        Add(
            new()
            {
                Kind = DrawKind.Rect,
                Shape = rect.ToSkia(),
                Colour = Shade(colour),
            }
        );

    public void FillRoundRect(Rect rect, float radius, Colour colour)
    {
        if (!rect.IsEmpty)
            Add(Shape(DrawKind.RoundRect, rect, Corner(rect, radius), colour));
    }

    public void StrokeRoundRect(Rect rect, float radius, float width, Colour colour) =>
        Add(Shape(DrawKind.RoundRect, rect, Corner(rect, radius), colour) with { Stroked = true, StrokeWidth = width });

    /// <summary>Fills a rectangle but for a rounded hole in it.</summary>
    public void FillAround(Rect rect, Rect cutOut, float radius, Colour colour) =>
        Add(
            new()
            {
                Kind = DrawKind.Around,
                Shape = rect.ToSkia(),
                Hole = cutOut.ToSkia(),
                Radius = Corner(cutOut, radius),
                Colour = Shade(colour),
            }
        );

    public void FillCircle(Vector2 centre, float radius, Colour colour) =>
        Add(
            new()
            {
                Kind = DrawKind.Circle,
                Hole = new(centre.X, centre.Y, centre.X, centre.Y),
                Radius = radius,
                Colour = Shade(colour),
                Smooth = true,
            }
        );

    /// <summary>A slice of a disc. Angles are in degrees, counter-clockwise from the right.</summary>
    public void FillWedge(Vector2 centre, float radius, float from, float sweep, Colour colour) =>
        Add(Shape(DrawKind.Arc, Rect.Around(centre, new(2 * radius)), from, colour) with { Sweep = sweep });

    public void StrokeArc(Vector2 centre, float radius, float from, float sweep, float width, Colour colour) =>
        Add(
            Shape(DrawKind.Arc, Rect.Around(centre, new(2 * radius)), from, colour) with
            {
                Sweep = sweep,
                Stroked = true,
                StrokeWidth = width,
            }
        );

    public void Line(Vector2 from, Vector2 to, float width, Colour colour) =>
        Add(
            new()
            {
                Kind = DrawKind.Line,
                Shape = new(from.X, from.Y, to.X, to.Y),
                Colour = Shade(colour),
                Smooth = true,
                Stroked = true,
                StrokeWidth = width,
            }
        );

    /// <summary>Stretches a picture over a rectangle.</summary>
    public void Picture(string name, Rect rect)
    {
        var unknown = default(PictureSlot);
        Picture(name, rect, ref unknown);
    }

    /// <summary>Limits drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float radius = 0) =>
        Add(
            new()
            {
                Kind = DrawKind.Clip,
                Shape = rect.ToSkia(),
                Radius = radius <= 0 ? 0 : Corner(rect, radius),
            }
        );

    public void PopClip() => List.Add(new() { Kind = DrawKind.Unclip });

    public void Dispose()
    {
        List.Dispose();
        pictureBrush.Dispose();
    }

    internal void Begin(SKSizeI pixels, long frame)
    {
        List.Begin(pixels);
        pictureBrush.Frame = frame;
    }

    /// <summary>
    /// Stretches a picture over a rectangle, turned about its centre by that many degrees counter-clockwise, of one
    /// that looks the same a quarter turned and turned over if it is symmetric, and resampled roughly if asked (see
    /// <see cref="PictureBrush.Draw"/>).
    /// </summary>
    internal void Picture(
        string name,
        Rect rect,
        ref PictureSlot slot,
        float turn = 0,
        bool symmetric = false,
        bool roughly = false
    )
    {
        if (pictureBrush.Draw(name, rect, State, ref slot, turn, symmetric, roughly) is { } call)
            List.Add(call);
    }

    /// <summary>
    /// Draws shaped text, whose own y points down from <paramref name="topLeft"/>. Its glyphs lie within the bounds, and
    /// the id is the number that the blob was given when it was made.
    /// </summary>
    internal void Text(SKTextBlob blob, SKRect bounds, ulong id, Vector2 topLeft, Colour colour, float outline = 0) =>
        List.Add(
            new()
            {
                Kind = DrawKind.Text,
                Matrix = ToSkia(new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * State.Matrix),
                Thing = blob,
                ThingId = id,
                Hole = bounds,
                Colour = Shade(colour),
                Smooth = true,
                Stroked = outline > 0,
                StrokeWidth = outline > 0 ? 2 * outline : 0,
            }
        );

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static float Corner(Rect rect, float radius) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);

    private DrawCall Shape(DrawKind kind, Rect rect, float radius, Colour colour) =>
        new()
        {
            Kind = kind,
            Shape = rect.ToSkia(),
            Radius = radius,
            Colour = Shade(colour),
            Smooth = true,
        };

    /// <summary>In the space of the node that is being drawn.</summary>
    private void Add(DrawCall call)
    {
        call.Matrix = ToSkia(State.Matrix);
        List.Add(call);
    }

    private SKColor Shade(Colour colour) => State.Shade(colour).ToSkia();
}
