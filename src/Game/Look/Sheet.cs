namespace CartridgeMogul.Look;

/// <summary>A dialog that fills the screen below the top bar, for lists. Its body is about 640 wide and, over a banner, 860 tall.</summary>
public class Sheet : Dialog
{
    public Sheet(string name, string? title)
        : base(name, title, closable: true)
    {
        Card.At(Anchor.Centre).Sized(0, 0).Fill(new Insets(20, TopBarHeight + 22, 20, 24));
        BodyPadding = 20;
    }
}
