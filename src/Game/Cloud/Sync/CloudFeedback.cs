namespace CartridgeMogul.Cloud;

/// <summary>What the player sees of the cloud at work. Work that they did not ask for in the settings goes unseen.</summary>
internal sealed class CloudFeedback : Handler
{
    private readonly CloudWaitView wait;
    private readonly Question signInFailed;
    private readonly Question deleteProgressFailed;
    private bool cloudSavePanelActive;

    public CloudFeedback(GameManager game)
        : base(game)
    {
        wait = game.Mount(new CloudWaitView());
        signInFailed = Failure(
            new("sign-in-failed", "CloudSave/signInFailedTitle", "cloud/rain", "CloudSave/signInFailed"),
            retry: () => Settings.Account.OnClickSignInButton()
        );
        deleteProgressFailed = Failure(
            new("delete-failed", "CloudSave/deleteFailedTitle", "cloud/rain", "CloudSave/deleteFailed"),
            retry: () => Settings.Account.OnClickDeleteProgressYesRetryButton()
        );
    }

    private SettingsHandler Settings => Game.Ui.Settings;

    /// <summary>The player has asked for something, and watches until it ends.</summary>
    public void Begin()
    {
        cloudSavePanelActive = true;
        wait.Show(messageKey: null);
    }

    public void ShowProgress()
    {
        if (cloudSavePanelActive)
            wait.Show("CloudSave/working");
    }

    public void ShowRestoring() => wait.Show("CloudSave/inProgress");

    public void End()
    {
        if (cloudSavePanelActive)
            Settings.ToggleCloseButton(true);
        cloudSavePanelActive = false;
        wait.Hide();
    }

    public void EndInFailedSignIn() => EndIn(signInFailed);

    public void EndInFailedDelete() => EndIn(deleteProgressFailed);

    private void EndIn(Question failure)
    {
        if (cloudSavePanelActive)
            failure.Show();
        End();
    }

    private Question Failure(Question failure, Action retry)
    {
        failure.Yes.Label.Key = "CloudSave/retry";
        failure.No.Label.Key = "CloudSave/close";
        failure.BandColour = Palette.Danger;
        failure.Yes.Clicked += failure.Hide + retry;
        OnClick(failure.No, failure.Hide);
        return Game.Mount(failure);
    }
}
