namespace CartridgeMogul.Look;

/// <summary>A white field to type in, whose rim lights up while it has the keyboard.</summary>
public sealed class InputBox : TextField
{
    public InputBox(string name, string? placeholderKey = null)
        : base(name, TextStyles.Heading, placeholderKey)
    {
        Size = new(0, 80);
        Padding = Insets.Of(20, 0);
    }

    protected override void Draw(Painter painter)
    {
        painter.FillRoundRect(Rect.Inflate(-2), 18, Palette.White);
        painter.StrokeRoundRect(Rect.Inflate(-2), 18, 4, HasFocus ? Palette.Info : Palette.Ink);
    }
}
