namespace CartridgeMogul.Engine.Scene;

/// <summary>A picture in the world, at the size it was drawn for.</summary>
public class Sprite(string? picture = null) : Node, IShowsPicture
{
    private PictureSlot slot;

    public string? Picture { get; set; } = picture;

    /// <summary>The point of the picture, in fractions of its size, that lies at the sprite's position.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>What the picture covers, in local world units.</summary>
    public Rect Rect =>
        Picture is null ? default : Rect.Pivoted(Stage.Pictures.SizeOf(Picture, ref slot) / Camera.UnitSize, Pivot);

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not null)
            painter.Picture(Picture, Rect, ref slot);
    }
}
