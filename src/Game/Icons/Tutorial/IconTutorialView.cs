namespace CartridgeMogul.Icons;

/// <summary>The tutorial's overlay, with a way out and a picture of the mouse over the work area.</summary>
public sealed class IconTutorialView : TutorialOverlay
{
    public IconTutorialView()
        : base("icon-tutorial") =>
        this.Holding(Hint.CentredAt(Anchor.Top, 120, -440), Skip.At(Anchor.TopRight, -28, -28));

    public TextButton Skip { get; } = Buttons.Plain("skip", "IconTutorial/skip").Sized(160, 66);

    public Image Hint { get; } =
        new Image()
            .Named("hint")
            .Sized(130)
            .With(
                new UITweenInOut
                {
                    TweenScaleUp = 1.15f,
                    TweenTimeUp = 0.5f,
                    TweenTimeDown = 0.5f,
                }
            );
}
