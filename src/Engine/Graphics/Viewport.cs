namespace CartridgeMogul.Engine.Graphics;

/// <summary>Where the portrait canvas lies in a window of some size in pixels (y down): as large as fits, centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float Scale => Math.Min(Width / Stage.Width, Height / Stage.Height);

    /// <summary>The canvas's top left corner, on a whole pixel.</summary>
    public Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - Stage.Size * Scale) / 2);

    public Matrix3x2 CanvasToPixels => new(Scale, 0, 0, -Scale, Origin.X, Origin.Y + Stage.Height * Scale);

    public Vector2 ToCanvas(Vector2 pixel) =>
        new((pixel.X - Origin.X) / Scale, Stage.Height - (pixel.Y - Origin.Y) / Scale);

    public Vector2 ToPixels(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToPixels);
}
