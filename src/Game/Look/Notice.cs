namespace CartridgeMogul.Look;

/// <summary>A picture, a few words and one button, which is named "close".</summary>
public class Notice : Dialog
{
    public Notice(string name, string? title, string? picture, string? text = null, Layer layer = Layer.Panels)
        : base(name, title, closable: false, layer)
    {
        Picture = new Image(picture).Sized(170);
        Message = Labels.Body(text).Named("message");
        BackButton = Okay;
        Body = new Column(gap: 26) { Picture, Message, Okay };
    }

    public Image Picture { get; }
    public Label Message { get; }
    public TextButton Okay { get; } = Buttons.Go("close", "Common/okay");
}
