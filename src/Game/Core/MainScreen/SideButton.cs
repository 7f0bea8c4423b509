namespace CartridgeMogul.Core;

/// <summary>A button at the edge of the main screen, with a word or a countdown under it.</summary>
public class SideButton : Widget
{
    public const float Width = 104;

    public SideButton(string name, string icon, Colour colour, string? key = null)
    {
        Size = new(Width, 116);
        Button = Add(new IconButton(name, icon, colour, side: 80).At(Anchor.Top));
        Badge = Button.Add(new Badge(name + "-badge", Badge.SwellsOnTheMainScreen));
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
