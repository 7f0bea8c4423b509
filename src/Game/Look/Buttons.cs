namespace CartridgeMogul.Look;

/// <summary>A button with words, and a picture before them if it is given one.</summary>
public class TextButton : ChunkyButton
{
    public static readonly Vector2 UsualSize = new(260, 84);

    public TextButton(string name, string? key, Colour colour, string? icon = null)
        : base(name, colour)
    {
        Size = UsualSize;
        Icon = new Image(icon) { Active = icon is not null }.Sized(48);
        Label = new(TextStyles.Button with { Size = 27, Capitals = true }, key);
        Face.Add(new Row(gap: 8) { Icon, Label }.Fill(Insets.Of(4, 0)));
    }

    public Image Icon { get; }
    public Label Label { get; }
}

/// <summary>A square button with a picture.</summary>
public class IconButton : ChunkyButton
{
    public IconButton(string name, string icon, Colour colour, float side = 68)
        : base(name, colour)
    {
        Size = new(side);
        Icon = Face.Add(new Image(icon).Fill(2));
    }

    public Image Icon { get; }
}

/// <summary>A button that says in small letters what it does, and under that what it costs.</summary>
public class PriceButton : ChunkyButton
{
    public PriceButton(string name)
        : base(name, Palette.Go)
    {
        Size = new(196, 96);
        Caption = new Label(TextStyles.Caption.OneLine()).Sized(180, 26);
        Price = new Label(TextStyles.Button.OneLine()).Sized(180, 38);
        Face.Add(new Column(justify: Align.Centre) { Caption, Price }.Fill(new Insets(Top: 4)));
    }

    public Label Caption { get; }
    public Label Price { get; }
}

/// <summary>The usual buttons, coloured for what they mean.</summary>
public static class Buttons
{
    public static TextButton Go(string name, string? key, string? icon = null) => new(name, key, Palette.Go, icon);

    public static TextButton Offer(string name, string? key, string? icon = null) => new(name, key, Palette.Gold, icon);

    public static TextButton Danger(string name, string? key, string? icon = null) =>
        new(name, key, Palette.Danger, icon);

    public static TextButton Info(string name, string? key, string? icon = null) => new(name, key, Palette.Info, icon);

    public static TextButton Plain(string name, string? key, string? icon = null) =>
        new(name, key, Palette.Quiet, icon);

    /// <summary>Asks for a rewarded video.</summary>
    public static TextButton Video(string name, string? key) => Offer(name, key, "ui/video");

    public static IconButton Icon(string name, string icon, float side = 68) => new(name, icon, Palette.Info, side);

    public static IconButton Close() => new("close", "ui/cross", Palette.Danger);
}
