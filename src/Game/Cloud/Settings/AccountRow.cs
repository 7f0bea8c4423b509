namespace CartridgeMogul.Cloud;

/// <summary>The settings' share of the cloud save: signing in, and deleting the backup after asking.</summary>
public sealed class AccountRow : Handler
{
    private readonly AccountRowView view;
    private readonly Question confirmation = new(
        "delete-backup",
        "Settings/deleteTitle",
        "ui/trash",
        "Settings/deleteQuestion"
    )
    {
        BandColour = Palette.Danger,
        Yes = { Colour = Palette.Danger, Label = { Key = "Settings/deleteYes" } },
        No = { Label = { Key = "Settings/deleteNo" } },
    };

    public AccountRow(GameManager game, AccountRowView view)
        : base(game)
    {
        this.view = view;
        game.Mount(confirmation);
        view.SignIn.Clicked += OnClickSignInButton;
        OnClick(view.Delete, confirmation.Show);
        OnClick(view.Replace, () => Cloud.OfferReplacing());
        confirmation.Yes.Clicked += OnClickDeleteProgressYesRetryButton;
        OnClick(confirmation.No, confirmation.Hide);
        ToggleSignInElements(null);
    }

    private (string Key, bool Replaceable)? trouble;

    private QuillCloudStorage Cloud => Game.CloudStorage;

    /// <summary>Shows the account of a device that has settled which save it plays.</summary>
    public void Refresh()
    {
        if (Cloud.CheckServerPanelData.Value && Cloud.Account.UserId is not null)
            ToggleSignInElements(Cloud.Account.UserCloudEmail.Value);
    }

    /// <param name="email">The address of whoever is signed in, or null if nobody is.</param>
    public void ToggleSignInElements(string? email)
    {
        view.Email.Text = email ?? "";
        view.Email.Active = view.Delete.Active = email is not null;

        // Signed in, there is nothing to sign in to: the address takes the room.
        view.SignIn.Active = view.Hint.Active = email is null;
        if (email is null)
            trouble = null;
        Show(trouble);
    }

    /// <summary>The tick says that backups work; a reason in its place says why the last one did not happen.</summary>
    /// <param name="reasonKey">Null once a backup has worked.</param>
    /// <param name="replaceable">The backup is damaged, and this computer's studio may replace it.</param>
    public void ShowTrouble(string? reasonKey, bool replaceable = false) =>
        Show(trouble = reasonKey is null ? null : (reasonKey, replaceable));

    private void Show((string Key, bool Replaceable)? shown)
    {
        var signedIn = view.Email.Active;
        view.Trouble.Key = shown?.Key;
        view.Trouble.Active = signedIn && shown is not null;
        view.Tick.Active = signedIn && shown is null;
        view.Replace.Active = signedIn && shown is { Replaceable: true };
    }

    /// <summary>Also what the retry button of a failed sign-in does.</summary>
    public void OnClickSignInButton()
    {
        Game.Ads.ForcePauseInterstitial = true;
        Play(AudioClipType.ButtonSound);
        Game.Audio.MuteGameAudioSources();
        Game.Ui.Settings.ToggleCloseButton(false);
        Cloud.SignInFunction();
    }

    /// <summary>Also what the retry button of a failed delete does.</summary>
    public void OnClickDeleteProgressYesRetryButton()
    {
        Play(AudioClipType.ButtonSound);
        confirmation.Hide();
        Game.Ui.Settings.ToggleCloseButton(false);
        Cloud.DeleteProgressFunction();
    }
}
