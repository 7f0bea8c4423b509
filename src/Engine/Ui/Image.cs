namespace CartridgeMogul.Engine.Ui;

/// <summary>A picture on the canvas, as large as fits its rectangle. Given no size, it asks for the one it was drawn for.</summary>
public class Image(string? picture = null) : Widget, IShowsPicture
{
    private PictureSlot slot;

    public string? Picture
    {
        get;
        set
        {
            if (field != value && !HasFixedSize)
                InvalidateLayout();
            field = value;
        }
    } = picture;

    /// <summary>
    /// Degrees counter-clockwise that the picture is turned by about its centre within its rectangle, drawn into its
    /// pixels rather than resampled: each turn shown keeps a copy of them, so it suits a picture that turns through a
    /// few and shows nothing that a turn would carry out of its rectangle, such as a round one.
    /// </summary>
    public float Turn { get; set; }

    /// <summary>
    /// The picture looks the same a quarter turned and turned over from left to right, as a sunburst does, so that
    /// each of its turns takes a quarter of the drawing, and a turn the other way of one already made only a mirror.
    /// </summary>
    public bool Symmetric { get; init; }

    /// <summary>
    /// Where it is resampled, as it is when turned, each pixel is taken from the nearest of the picture's rather than
    /// blended from four, which costs a fraction as much: for a picture that moves too fast to be looked at closely.
    /// </summary>
    public bool Rough { get; set; }

    private Vector2 NativeSize => Picture is not null && IsOnStage ? Stage.Pictures.SizeOf(Picture, ref slot) : default;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        if (NativeSize is not { X: > 0, Y: > 0 } native)
            return default;
        var wanted =
            Size.X > 0 ? Size.X / native.X
            : Size.Y > 0 ? Size.Y / native.Y
            : 1;
        return native * Math.Min(wanted, availableWidth / native.X);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null)
            return;
        var rect = LaidOutRect;
        if (NativeSize is { X: > 0, Y: > 0 } native)
            rect = Rect.Around(rect.Centre, native * Math.Min(rect.Width / native.X, rect.Height / native.Y));
        painter.Picture(Picture, rect, ref slot, Turn, Symmetric, Rough);
    }
}
