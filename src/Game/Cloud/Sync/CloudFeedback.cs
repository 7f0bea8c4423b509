namespace CartridgeMogul.Cloud;

/// <summary>
/// What the player sees of the cloud at work. Work that they asked for in the settings is watched until it ends, and
/// a failure there is a panel; work that a start does by itself is a word in the corner, and so is its failure.
/// </summary>
internal sealed class CloudFeedback : Handler
{
    /// <summary>Long enough to be read once, short enough not to stay in the way.</summary>
    private const float TroubleSeconds = 6;

    private readonly CloudWaitView wait;
    private readonly CloudNoteView note;
    private readonly Routine noteTime;
    private readonly Question signInFailed;
    private readonly Question deleteProgressFailed;
    private bool cloudSavePanelActive;

    public CloudFeedback(GameManager game)
        : base(game)
    {
        wait = game.Mount(new CloudWaitView());
        note = game.Mount(new CloudNoteView());
        noteTime = new(game.Stage);
        signInFailed = Failure(
            new("sign-in-failed", "CloudSave/signInFailedTitle", "cloud/rain", "CloudSave/signInFailed"),
            retry: () => Settings.Account.OnClickSignInButton()
        );
        deleteProgressFailed = Failure(
            new("delete-failed", "CloudSave/deleteFailedTitle", "cloud/rain", "CloudSave/deleteFailed"),
            retry: () => Settings.Account.OnClickDeleteProgressYesRetryButton()
        );
        Damaged = Offer(
            new("backup-damaged", "CloudSave/damagedTitle", "cloud/rain", "CloudSave/damaged"),
            "CloudSave/replace",
            "CloudSave/close"
        );
        Gone = Offer(
            new("backup-gone", "CloudSave/goneTitle", "cloud/rain", "CloudSave/gone"),
            "CloudSave/backUp",
            "CloudSave/signOut"
        );
    }

    /// <summary>Offers to replace a backup that cannot be read with this computer's studio.</summary>
    public Question Damaged { get; }

    /// <summary>Says that the backup was deleted elsewhere while the player chose, and offers to back up all the same.</summary>
    public Question Gone { get; }

    /// <summary>The player has asked for what is under way, and sees how it ends.</summary>
    public bool Watched => cloudSavePanelActive;

    private SettingsHandler Settings => Game.Ui.Settings;

    /// <summary>The player has asked for something, and watches until it ends.</summary>
    public void Begin()
    {
        cloudSavePanelActive = true;
        wait.Show(messageKey: null);
    }

    /// <summary>What the player asked for is shown as it goes; what a start does by itself leaves the game in play.</summary>
    public void ShowProgress()
    {
        if (cloudSavePanelActive)
            wait.Show("CloudSave/working");
        else
        {
            noteTime.Stop();
            note.ShowBusy();
        }
    }

    public void ShowRestoring() => wait.Show("CloudSave/inProgress");

    public void End()
    {
        if (cloudSavePanelActive)
            Settings.ToggleCloseButton(true);
        cloudSavePanelActive = false;
        wait.Hide();
        if (!noteTime.IsRunning)
            note.Hide();
    }

    public void EndInFailedDelete() => EndIn(deleteProgressFailed);

    /// <summary>A backup did not happen: a panel if the player watched, else a word in the corner for a while.</summary>
    public void EndInTrouble(string reasonKey, Question? panel = null)
    {
        var watched = cloudSavePanelActive;
        EndIn(panel ?? signInFailed);
        if (!watched)
            noteTime.Start(Tell(reasonKey));
    }

    /// <summary>Once the loading screen, which would hide it, is over.</summary>
    private IEnumerator<Wait> Tell(string reasonKey)
    {
        if (!Game.Ui.Loading.LoadingDone)
            yield return Wait.Until(() => Game.Ui.Loading.LoadingDone);
        note.ShowTrouble(reasonKey);
        yield return Wait.Seconds(TroubleSeconds);
        note.Hide();
    }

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

    /// <summary>The handlers of its two answers are the cloud's own; both close it.</summary>
    private Question Offer(Question offer, string yesKey, string noKey)
    {
        offer.Yes.Label.Key = yesKey;
        offer.No.Label.Key = noKey;
        offer.BandColour = Palette.Danger;
        offer.Yes.Clicked += offer.Hide;
        offer.No.Clicked += offer.Hide;
        return Game.Mount(offer);
    }
}
