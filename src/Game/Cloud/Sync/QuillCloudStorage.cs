using System.Security.Cryptography;
using System.Text;

namespace CartridgeMogul.Cloud;

/// <summary>
/// Keeps one backup for each account. A device's first sign-in settles whether it plays its own save or the cloud's.
/// From then on every start looks at the backup first: its own it replaces, another device's it takes if nothing has
/// been played here since, and otherwise it asks, as the first sign-in did.
/// </summary>
public sealed class QuillCloudStorage : Handler, IUpdatable
{
    private const float WaitTime = 3;

    private readonly AccountChooser chooser;
    private readonly CloudFeedback feedback;
    private readonly StagingFile staging;
    private readonly LastSync lastSync;
    private readonly RestoredDrawings drawings;

    /// <summary>One job at a time, or the upload of a start could bring back a backup that was just deleted.</summary>
    private readonly Routine job;
    private readonly Routine reload;
    private Task upload = Task.CompletedTask;

    /// <summary>The backup that the player is choosing against, and its version, which an upload may replace.</summary>
    private (string Version, PlayerCloudData Record)? offered;

    public QuillCloudStorage(GameManager game)
        : base(game)
    {
        CheckServerPanelData = game.Prefs.Bool("CheckServerPanelData");
        Account = new(game.Prefs);
        chooser = new(game, OnAccountChosen);
        feedback = new(game);
        staging = new(game);
        lastSync = new(game);
        drawings = new(game);
        job = new(game.Stage);
        reload = new(game.Stage);
    }

    /// <summary>This device has settled whether it plays its own save or the cloud's.</summary>
    public Stored<bool> CheckServerPanelData { get; }
    public RememberedAccount Account { get; }

    /// <summary>The cloud's studio is being restored, and the game will start again on it.</summary>
    public bool IsRestoring => reload.IsRunning;

    private AccountRow Row => Game.Ui.Settings.Account;
    private string FileName => CloudAccount.FileOf(Account.UserId ?? "");

    public void OnInitialise()
    {
        if (CheckServerPanelData.Value)
            SignInSilently();
    }

    public void SignInFunction()
    {
        Row.ToggleSignInElements(null);
        chooser.Ask(Account.Current);
    }

    public void DeleteProgressFunction()
    {
        feedback.Begin();
        job.Start(DeleteProgressFile());
    }

    /// <summary>The player has seen the backup on offer and chosen to replace it, even if this upload fails.</summary>
    public void BackupGameDataToServer()
    {
        if (offered is { } backup)
            lastSync.Replacing(backup.Record.Json);
        job.Start(UploadSaveFile(offered?.Version ?? ""));
    }

    /// <summary>Restores in one commit, after which this scene has no say in the save, and starts the game again on it.</summary>
    public void SetServerDataToGameData(PlayerCloudData record)
    {
        feedback.ShowRestoring();
        Game.Currency.DisableMoneyPerSecond();
        CheckServerPanelData.Value = true;
        record.Restore();
        drawings.Redraw();
        lastSync.Restored(record.Json);
        Game.Prefs.Flush();
        Game.Prefs.Sealed = true;

        Game.Ads.HideBannerAd();
        Game.Session.SkipOnLaunchInterstitial = true;
        Game.Session.SyncDataText = Game.Translate("CloudSave/inProgress");
        reload.After(WaitTime, Game.Session.Restart);
    }

    public void Update(float seconds)
    {
        if (Game.Stage.Input.Pressed)
            lastSync.OnPress();
    }

    private static string Trouble(Task task) => task.Exception?.GetBaseException().Message ?? "Canceled";

    private void SignInSilently()
    {
        if (Account.Current is { } account)
            job.Start(CommonAuth(account));
        else
            Game.Log.LogWarning("CMG Server - Sign in failed ");
    }

    /// <summary>Backing out changes nothing, and says nothing.</summary>
    private void OnAccountChosen(CloudAccount? account)
    {
        Game.Audio.UpdateAudioSources();
        Play(AudioClipType.ButtonSound);
        if (account is null)
        {
            Row.Refresh();
            Game.Ui.Settings.ToggleCloseButton(true);
            return;
        }
        feedback.Begin();
        job.Start(CommonAuth(account));
    }

    private void FailSignIn(string reason)
    {
        Game.Log.LogWarning("CMG Server - Sign in failed {Reason}", reason);
        Row.ToggleSignInElements(null);
        Row.Refresh();
        feedback.EndInFailedSignIn();
    }

    private IEnumerator<Wait> CommonAuth(CloudAccount account)
    {
        yield return Wait.Seconds(0.5f);
        if (!Game.Host.NetworkReachable)
        {
            FailSignIn("IsFaulted");
            yield break;
        }

        // What was settled with one account is no leave to overwrite the backup of another.
        if (Account.UserId is { } before && before != account.UserId)
        {
            CheckServerPanelData.Value = false;
            lastSync.Forget();
        }
        Account.Remember(account);
        Row.ToggleSignInElements(account.Email);
        if (!CheckServerPanelData.Value || Game.Tutorial.TutorialCompleted.Value)
            job.Start(DownloadSaveFile());
        else
            feedback.End();
    }

    private IEnumerator<Wait> DownloadSaveFile()
    {
        feedback.ShowProgress();
        yield return Wait.Seconds(0.3f);
        staging.Write([]);
        yield return Wait.Seconds(1);
        var download = staging.Download(FileName);
        yield return Wait.For(download);
        var json = staging.Read();
        staging.Delete();
        yield return Wait.Seconds(1);
        if (!download.IsCompletedSuccessfully)
        {
            FailSignIn(Trouble(download));
            yield break;
        }
        if (download.Result is not { } version)
        {
            NoBackup();
            yield break;
        }
        Game.Log.LogInformation("CMG Server - found data on server side ");
        if (CheckServerPanelData.Value && lastSync.IsOwn(json))
        {
            job.Start(UploadSaveFile(version));
            yield break;
        }

        try
        {
            offered = (version, PlayerCloudData.FromJson(Game, json));
        }
        catch (InvalidDataException damage)
        {
            FailSignIn(damage.Message);
            yield break;
        }

        // A start goes on once the loading screen is over, so that what the loading brings neither opens over the
        // choice nor undoes what a restore asks of the next start.
        if (!Game.Ui.Loading.LoadingDone)
            yield return Wait.Until(() => Game.Ui.Loading.LoadingDone);
        if (CheckServerPanelData.Value && lastSync.Unplayed)
        {
            Game.Log.LogInformation("Another device has played on, and nobody here since; taking its studio");
            SetServerDataToGameData(offered.Value.Record);
            yield break;
        }
        Game.SaveWhatIsInMemory();
        Game.Currency.CloudDataAvailable = true;
        feedback.End();
        Game.Ui.ServerDataPanel.OnEnterAnimation(offered.Value.Record);
    }

    private void NoBackup()
    {
        Game.Log.LogInformation("CMG Server - no data on server side ");
        if (CheckServerPanelData.Value && lastSync.Knows)
        {
            // Another device deleted it, and a start here is not to bring it back: this device lets go of it too.
            Game.Log.LogInformation("The backup was deleted elsewhere; signing out");
            SignOut();
            feedback.End();
            return;
        }
        Game.Log.LogInformation("CMG Server - if no data found on server, than syn current game data to server.");
        job.Start(UploadSaveFile(replacing: null));
    }

    /// <param name="replacing">The version of the backup that this device may replace; null if there must be none.</param>
    private IEnumerator<Wait> UploadSaveFile(string? replacing)
    {
        Game.Log.LogInformation("CMG Server - uploading data on server side ");
        feedback.ShowProgress();
        yield return Wait.Seconds(0.3f);
        var json = Encoding.UTF8.GetBytes(PlayerCloudData.ToJson(Game));
        lastSync.OnSnapshot();
        staging.Write(json);
        yield return Wait.Seconds(1);
        upload = staging.UploadAs(FileName, replacing);
        yield return Wait.For(upload);
        staging.Delete();

        // The player's save has won even if it did not arrive, and the next start tries again.
        CheckServerPanelData.Value = true;
        yield return Wait.Seconds(0.5f);
        if (upload.IsCompletedSuccessfully)
        {
            lastSync.Uploaded(json);
            Game.Log.LogInformation("Finished uploading...");
            Game.Log.LogInformation("md5 hash = {Hash}", Convert.ToHexStringLower(MD5.HashData(json)));
            feedback.End();
        }
        else if (upload.Exception?.GetBaseException() is CloudConflictException conflict)
        {
            Game.Log.LogInformation("{Conflict} Asking which studio to keep", conflict.Message);
            job.Start(DownloadSaveFile());
        }
        else
        {
            Game.Log.LogWarning("The backup was not uploaded: {Reason}", Trouble(upload));
            feedback.EndInFailedSignIn();
        }
    }

    private IEnumerator<Wait> DeleteProgressFile()
    {
        Game.Log.LogInformation("CMG Server - deleting progress on server side ");
        yield return Wait.Seconds(0.3f);
        yield return Wait.For(upload);
        staging.Delete();
        var deletion = Game.Session.CloudFiles.Delete(FileName);
        yield return Wait.For(deletion);
        if (!deletion.IsCompletedSuccessfully)
        {
            Game.Log.LogWarning("The backup was not deleted: {Reason}", Trouble(deletion));
            feedback.EndInFailedDelete();
            yield break;
        }
        SignOut();
        Game.Prefs.Flush();
        yield return Wait.Seconds(0.5f);
        feedback.End();
    }

    private void SignOut()
    {
        CheckServerPanelData.Value = false;
        lastSync.Forget();
        Account.OnSignOut();
        Row.ToggleSignInElements(null);
    }
}
