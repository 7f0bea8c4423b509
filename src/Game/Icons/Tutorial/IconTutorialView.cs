namespace CartridgeMogul.Icons;

/// <summary>The tutorial's overlay, with a way out and a picture of the mouse in the corner of the work area.</summary>
public sealed class IconTutorialView : TutorialOverlay
{
    private const float SkipWidth = 160;
    private const float SkipMargin = 28;

    /// <summary>How much of the top right corner the skip button takes, with some air.</summary>
    public const float SkipRoom = SkipMargin + SkipWidth + 12;

    public IconTutorialView()
        : base("icon-tutorial")
    {
        Hint = Cards
            .Outlined(Palette.Cream, 68)
            .Named("hint")
            .Sized(136)
            .Holding(Mouse.Fill(16))
            .With(UITweenInOut.Gentle());
        this.Holding(Hint.CentredAt(Anchor.Top, 124, -454), Skip.At(Anchor.TopRight, -SkipMargin, -SkipMargin));
    }

    public Widget Hint { get; }
    public Image Mouse { get; } = new();
    public TextButton Skip { get; } = Buttons.Plain("skip", "IconTutorial/skip").Sized(SkipWidth, 66);
}
