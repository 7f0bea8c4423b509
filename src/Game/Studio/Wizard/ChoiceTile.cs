namespace CartridgeMogul.Studio;

/// <summary>A picture to pick in the wizard, with its name under it if it has one. The picked one is golden and ticked.</summary>
public sealed class ChoiceTile : Button
{
    private const float Radius = 26;

    private readonly Box tick = Cards
        .Outlined(Palette.Go, 22)
        .Holding(new Image("ui/tick").Fill(6))
        .Sized(44)
        .CentredAt(Anchor.TopRight, -22, -22)
        .Floating()
        .Inactive()
        .With(new UITweenOut());

    // A long word, such as シミュレーション, may not be broken, so it gets a little smaller instead.
    private static readonly TextStyle Caption = new(21, Palette.Ink) { MinSize = 16 };

    public ChoiceTile(string name, string picture, string? captionKey = null)
        : base(name)
    {
        var content = new Column(gap: 2) { new Image(picture).Grow() };
        if (captionKey is not null)
            content.Add(new Label(Caption, captionKey).Sized(0, 46));
        this.Holding(content.Fill(new Insets(9, 9, 9, captionKey is null ? 9 : 3)), tick);
    }

    public bool Chosen
    {
        get => tick.Active;
        set => tick.Active = value;
    }

    protected override void Draw(Painter painter)
    {
        if (!Chosen && !IsHovered)
            return;
        painter.FillRoundRect(Rect.Inflate(-2), Radius, Chosen ? Palette.Gold : Palette.Butter);
        if (Chosen)
            painter.StrokeRoundRect(Rect.Inflate(-2), Radius, 3.5f, Palette.Ink);
    }
}
