namespace CartridgeMogul.Cloud;

/// <summary>The cloud save's card in the settings: who is signed in, and the buttons to sign in and to delete.</summary>
public sealed class AccountRowView : Widget
{
    public AccountRowView()
    {
        var words = new Column
        {
            new Label(TextStyles.Heading.Left().OneLine(), "Settings/cloudSave"),
            Hint,
            Email,
            Trouble,
        };
        var account = new Row(gap: 16)
        {
            new Widget { new Image("ui/cloud").Sized(80), Tick },
            words.Grow(),
            SignIn,
        };
        Add(Cards.Offer(new Column(gap: 10) { account, Replace, Delete }).Fill());
    }

    public Widget Tick { get; } =
        Cards
            .Outlined(Palette.Go, radius: 19)
            .Named("tick")
            .Sized(38)
            .At(Anchor.BottomRight, 6, 0)
            .Holding(new Image("ui/tick").Fill(6));
    public Label Hint { get; } = new(TextStyles.Note.Left(), "Settings/cloudHint");
    public Label Email { get; } = new Label(TextStyles.Note.Left()).Named("email");

    /// <summary>Why the last backup did not happen, until one does.</summary>
    public Label Trouble { get; } = new Label(TextStyles.Note.Left() with { Colour = Palette.Danger }).Named("trouble");
    public TextButton Replace { get; } = Buttons.Info("replace", "CloudSave/replace", "ui/cloud").Sized(380, 72);
    public TextButton SignIn { get; } = Buttons.Info("sign-in", "Settings/signIn").Sized(170, 76);
    public TextButton Delete { get; } = Buttons.Danger("delete", "Settings/deleteProgress", "ui/trash").Sized(380, 72);
}
