/*
 * Builds two panels for a celebration: a dark screen where a figure on rays flies in, and an
 * effects layer of confetti. Neither decides when it opens or closes; the owner mounts them, sets
 * the figure's picture and listens to Exit.
 */
namespace CartridgeMogul.Core;

/// <summary>A new employee rises into a sunburst.</summary>
public sealed class RevealView : Panel
{
    /// <summary>
    /// Below the centre, as y grows upwards here: the title hangs from the top at -130.
    /// </summary>
    private const float Offstage = -2000;

    public RevealView()
        : base("reveal")
    {
        Add(new Box(Palette.Bar.WithAlpha(0.94f)).Fill());
        var title = new Label(TextStyles.OnColour(60, Palette.Gold), "Reveal/title");
        Add(title.Sized(660, 160).At(Anchor.Top, 0, -130).With(new UITweenOnEnter()));
        Add(Spark.Holding(Flourishes.Rays(820), Figure.Sized(440, 420)));
        Add(Hint.Sized(620, 80).At(Anchor.Bottom, 0, 170).With(UITweenInOut.Gentle()));
        BackButton = Add(Exit.Fill());
    }

    public Widget Spark { get; } = new();
    public Image Figure { get; } = new();
    public Label Hint { get; } = new(TextStyles.OnColour(32), "Reveal/continue");
    public Button Exit { get; } = new("close");

    public Tween FlyIn()
    {
        // A flight still under way would pull against the new one.
        Spark.KillTweens();
        Spark.Position = new(0, Offstage);
        return Spark.MoveTo(Vector2.Zero, 1);
    }
}

/// <summary>Two bursts of confetti over whatever is being celebrated.</summary>
public sealed class RainbowView : Panel
{
    public RainbowView()
        : base("rainbow", Layer.Effects)
    {
        // The confetti lies over a panel whose button must still take clicks.
        IsModal = false;
        this.Holding(
            Flourishes.Confetti().At(Anchor.Centre, -150, 120),
            Flourishes.Confetti().At(Anchor.Centre, 150, 120)
        );
    }
}
