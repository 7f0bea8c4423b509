namespace CartridgeMogul.Cloud;

/// <summary>A field for the e-mail address, with a way on and a way back.</summary>
public sealed class AccountChooserView : Dialog
{
    public AccountChooserView()
        : base("account", "CloudSave/accountTitle")
    {
        BackButton = Cancel;
        BandColour = Palette.Info;
        Body = new Column(gap: 20)
        {
            new Image("cloud/letter").Sized(170),
            Labels.Body("CloudSave/accountQuestion"),
            Email,
            Note,
            Complaint,
            new Row(gap: 24) { Cancel, SignIn },
        };
    }

    public InputBox Email { get; } =
        new("email", "CloudSave/accountPlaceholder") { MaxLength = CloudAccount.MaxLength };
    public TextButton SignIn { get; } = Buttons.Go("sign-in", "CloudSave/signIn");
    public TextButton Cancel { get; } = Buttons.Plain("close", "Common/cancel");

    /// <summary>The complaint about the address takes the place of the note under it.</summary>
    public bool Complains
    {
        set
        {
            Complaint.Active = value;
            Note.Active = !value;
        }
    }

    private Label Note { get; } = Labels.Note("CloudSave/accountNote");
    private Label Complaint { get; } =
        new Label(TextStyles.Note with { Colour = Palette.Loss }, "CloudSave/accountInvalid").Named("complaint");
}
