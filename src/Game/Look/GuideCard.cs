/*
 * Lays out the card once, in its constructor: the guide's portrait on the left, and a column of
 * words, goal bar and continue button that takes the remaining width. It decides nothing itself;
 * TutorialOverlay fills in the parts and switches them on and off for each step.
 */
namespace CartridgeMogul.Look;

/// <summary>The guide, seen in their office, beside what they have to say.</summary>
public sealed class GuideCard : Box
{
    public GuideCard()
        : base(Palette.Cream, 30)
    {
        Outline = Palette.Ink;
        OutlineWidth = 4.5f;
        Padding = 16;
        // At 198 by 231 the guide is larger than this 180 by 200 window, so the office clips it to
        // its rounded corners.
        var office = new Widget { Clips = true, ClipRadius = 20 }
            .Sized(180, 200)
            .Holding(new Image("guide/office").Fill(), Guide.Sized(198, 231).Floating().At(Anchor.Bottom, 2, -8));
        var portrait = new Widget { office, Cards.Outlined(Colour.Clear, 20).Fill() }.Sized(180, 200);
        var speech = new Column(gap: 14, Align.Centre) { Words, Goal, Continue };
        Add(new Row(gap: 18) { portrait, speech.Grow() }.Fill());
        Add(Countdown.Floating().CentredAt(Anchor.BottomRight, -46, 46));
    }

    public Image Guide { get; } = new();
    public Label Words { get; } = new Label(TextStyles.Body) { Rich = true }.Named("text");

    /// <summary>For a step that asks for something to be done many times.</summary>
    public ProgressBar Goal { get; } = new ProgressBar(Palette.Gold, height: 42).Named("goal");

    public TextButton Continue { get; } = Buttons.Go("continue", "Tutorial/tapToContinue").Sized(250, 68);
    public LoadingCircleTimer Countdown { get; } = new LoadingCircleTimer().Inactive();
}
