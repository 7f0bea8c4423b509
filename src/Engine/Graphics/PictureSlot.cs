using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// What a sprite or an image keeps of the picture it shows, so that the picture is not looked up by its name every
/// frame. It holds while the name and the library's <see cref="PictureLibrary.Version"/> stay the same.
/// </summary>
internal struct PictureSlot
{
    public string? Name;
    public int Version;
    public bool SizeKnown;
    public bool PictureKnown;
    public Vector2 Size;
    public Picture? Picture;

    /// <summary>The pixels of the picture that were drawn last.</summary>
    public Picture.Raster? Raster;

    /// <summary>The pixels that the picture was last drawn at, whatever its name.</summary>
    public SKSizeI LastPixels;

    /// <summary>How see-through the picture was last drawn, whatever its name.</summary>
    public float LastAlpha;

    /// <summary>The picture has been shown turned, and so comes round upright again as one of its turns.</summary>
    public bool Turns;
}
