namespace CartridgeMogul.Icons;

/// <summary>A picture, a colour or a layer to click on. The chosen one wears a golden frame.</summary>
public sealed class ChoiceButton : Button
{
    private const float FrameWidth = 6;

    private readonly Tile tile;

    public ChoiceButton(string name, string? picture, Colour ground, float side, Action clicked, bool fills = false)
        : base(name)
    {
        Size = new(side);
        tile = Add(new Tile(picture, ground, side - 2 * FrameWidth, inset: fills ? 0 : 8));
        Clicked += clicked;
    }

    public Image Image => tile.Image;
    public bool Chosen { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Chosen || IsHovered)
            painter.FillRoundRect(Rect, tile.Radius + FrameWidth + 2, Chosen ? Palette.Gold : Palette.Quiet);
    }
}
