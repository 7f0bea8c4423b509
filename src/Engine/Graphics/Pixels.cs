using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// What the renderer drew of a widget, as pixels that the pictures can take as they are (see
/// <see cref="PictureLibrary.AddPixels"/>), rather than written down as a PNG and read back.
/// </summary>
public sealed class Pixels : IDisposable
{
    internal Pixels(SKImage image) => Image = image;

    public int Width => Image.Width;

    public int Height => Image.Height;

    internal SKImage Image { get; }

    public void Dispose() => Image.Dispose();
}
