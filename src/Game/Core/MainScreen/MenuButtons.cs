namespace CartridgeMogul.Core;

/// <summary>A button at the edge of the main screen, with a word or a countdown under it.</summary>
public class SideButton : Widget
{
    public const float Width = 104;

    public SideButton(string name, string icon, Colour colour, string? key = null)
    {
        Size = new(Width, 116);
        Button = Add(new IconButton(name, icon, colour, side: 80).At(Anchor.Top));
        Button.Add(Badge = new(name + "-badge"));
        Button.Add(Padlock);
        Caption = new Label(TextStyles.Caption with { VerticalAlign = Align.Start }, key).Named(name + "-caption");
        Button.Add(Caption.Sized(Width + 8, 44).Floating().At(Anchor.Bottom, 0, -42));
    }

    public event Action? Clicked
    {
        add => Button.Clicked += value;
        remove => Button.Clicked -= value;
    }

    public IconButton Button { get; }
    public Label Caption { get; }
    public Badge Badge { get; }

    /// <summary>Grey, with a padlock. A click still tells what it takes.</summary>
    public bool Locked
    {
        set => Button.Dimmed = Padlock.Active = value;
    }

    private Image Padlock { get; } = BarButton.NewPadlock();
}

/// <summary>A button of the bottom bar: a picture over a word.</summary>
public sealed class BarButton : ChunkyButton
{
    private readonly Image padlock = NewPadlock();

    public BarButton(string name, string icon, Colour colour, string key, bool large = false)
        : base(name, colour)
    {
        (Size, Radius) = (large ? new(188, 148) : new(121, 108), 22);
        var caption = new Label(TextStyles.OnColour(large ? 28 : 19).OneLine(), key);
        Face.Add(
            new Column { new Image(icon).Grow(), caption.Sized(0, large ? 36 : 24) }.Fill(new Insets(-2, 5, -2, 0))
        );
        this.Holding(Badge = new(name + "-badge"), padlock);
    }

    public Badge Badge { get; }

    public bool Locked
    {
        set => Dimmed = padlock.Active = value;
    }

    public static Image NewPadlock() =>
        new Image("ui/lock").Sized(38).Floating().CentredAt(Anchor.TopLeft, 10, -10).Inactive();
}
