namespace CartridgeMogul.Look;

/// <summary>The game's button: it stands on a lip, brightens under the pointer, sinks when pressed and greys when disabled.</summary>
public class ChunkyButton : Button
{
    private const float Outline = 4;
    private const float Lip = 8;
    private const float Sink = 5;

    public ChunkyButton(string name, Colour colour)
        : base(name)
    {
        Colour = colour;
        Face = Add(new Widget().Fill(new Insets(Outline + 2, Outline + 1, Outline + 2, Outline + Lip - 1)));
    }

    public Colour Colour { get; set; }
    public float Radius { get; set; } = 18;

    /// <summary>Looks disabled but can still be clicked, to be told why not.</summary>
    public bool Dimmed { get; set; }

    /// <summary>Off, it keeps its colour while it cannot be clicked, as the chosen tab does.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>Holds the words and pictures, and sinks with the button.</summary>
    public Widget Face { get; }

    private bool LooksDisabled => Dimmed || !Interactable && GreysWhenDisabled;

    protected override void OnPressedChanged() => Face.Position = new(0, IsPressed ? -Sink : 0);

    protected override void Draw(Painter painter)
    {
        Face.Greyed = LooksDisabled;
        var colour = LooksDisabled ? Palette.Disabled : Colour;
        var sunk = IsPressed ? Sink : 0;
        var whole = Rect.Inset(new(Top: sunk));
        var top = whole.Inflate(-Outline).Inset(new(Bottom: Lip - sunk));
        painter.FillRoundRect(whole, Radius + Outline / 2, Palette.Ink);
        painter.FillRoundRect(whole.Inflate(-Outline), Radius - Outline / 2, colour.Darker());
        painter.FillRoundRect(top, Radius - Outline / 2, IsHovered ? colour.Mix(Palette.White, 0.18f) : colour);
        painter.FillRoundRect(new(top.Left + 9, top.Top - 13, top.Width - 18, 8), 4, Palette.White.WithAlpha(0.35f));
    }
}
