/*
 * Stacks a growing icon over a fixed-height caption on the button's face, and holds a badge and a
 * padlock that callers switch on as needed.
 */
namespace CartridgeMogul.Core;

/// <summary>A button of the bottom bar: a picture over a word.</summary>
public sealed class BarButton : ChunkyButton
{
    private readonly Image padlock = NewPadlock();

    public BarButton(string name, string icon, Colour colour, string key, bool large = false)
        : base(name, colour)
    {
        Size = large ? new(188, 148) : new(121, 108);
        Radius = 22;
        var caption = new Label(TextStyles.OnColour(large ? 28 : 19).OneLine(), key);
        Face.Add(
            new Column { new Image(icon).Grow(), caption.Sized(0, large ? 36 : 24) }.Fill(new Insets(-2, 5, -2, 0))
        );
        Badge = new Badge(name + "-badge", Badge.SwellsOnTheMainScreen).CentredAt(Anchor.TopRight, -16, -4);
        this.Holding(Badge, padlock);
    }

    public Badge Badge { get; }

    public bool Locked
    {
        // The chained assignment gives dimming and padlock the same value, so they change
        // together.
        set => Dimmed = padlock.Active = value;
    }

    /// <summary>
    /// Comes inactive, so the padlock stays hidden until its owner activates it.
    /// </summary>
    public static Image NewPadlock() =>
        new Image("ui/lock").Sized(38).Floating().CentredAt(Anchor.TopLeft, 10, -10).Inactive();
}
