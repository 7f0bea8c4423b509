namespace CartridgeMogul.Icons;

/// <summary>The tutorial's overlay, with a way out and a picture of the mouse at the corner of the work area.</summary>
public sealed class IconTutorialView : TutorialOverlay
{
    public IconTutorialView()
        : base("icon-tutorial")
    {
        Hint = Cards
            .Outlined(Palette.Cream, 68)
            .Named("hint")
            .Sized(136)
            .Holding(Mouse.Fill(16))
            .With(UITweenInOut.Gentle());
        this.Holding(Hint.CentredAt(Anchor.Top, 190, -510), Skip.At(Anchor.TopRight, -28, -28));
    }

    public Widget Hint { get; }
    public Image Mouse { get; } = new();
    public TextButton Skip { get; } = Buttons.Plain("skip", "IconTutorial/skip").Sized(160, 66);
}
