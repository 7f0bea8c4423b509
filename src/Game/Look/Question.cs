/*
 * Builds the dialog's body from a picture, a message and a row of two buttons, whose clicks are
 * left to the users of this class to handle.
 */
namespace CartridgeMogul.Look;

/// <summary>A picture and a question, answered with "yes" or, as Escape does, with "close".</summary>
public class Question : Dialog
{
    public Question(string name, string? title, string? picture, string? text = null)
        : base(name, title, closable: false)
    {
        Picture = new Image(picture).Sized(170);
        Message = Labels.Body(text).Named("message");
        // Panel clicks this button on Escape, so one handler on No covers both ways of declining.
        BackButton = No;
        Body = new Column(gap: 26)
        {
            Picture,
            Message,
            new Row(gap: 24) { No, Yes },
        };
    }

    public Image Picture { get; }
    public Label Message { get; }
    public TextButton Yes { get; } = Buttons.Go("yes", "Common/yes");
    public TextButton No { get; } = Buttons.Plain("close", "Common/no");
}
