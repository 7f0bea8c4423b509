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

    /// <summary>The version of a backup that cannot be read, which the player may have replaced.</summary>
    private string? damaged;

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
        feedback.Damaged.Yes.Clicked += ReplaceDamaged;
        feedback.Damaged.No.Clicked += LeaveDamaged;
        feedback.Gone.Yes.Clicked += () => Upload(replacing: null);
        feedback.Gone.No.Clicked += OnGoneLeft;
    }

    /// <summary>This device has settled whether it plays its own save or the cloud's.</summary>
    public Stored<bool> CheckServerPanelData { get; }
    public RememberedAccount Account { get; }

    /// <summary>The cloud's studio is being restored, and the game will start again on it.</summary>
    public bool IsRestoring => reload.IsRunning;

    private AccountRow Row => Game.Ui.Settings.Account;
    private string FileName => CloudAccount.FileOf(Account.UserId ?? "");

    /// <summary>
    /// A first sign-in that was left with its question open asks again, as a settled device does when another has
    /// played on.
    /// </summary>
    public void OnInitialise()
    {
        if (CheckServerPanelData.Value)
            SignInSilently();
        else if (Account.Current is not null)
            job.Start(DownloadSaveFile());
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

    /// <summary>
    /// The player has seen the backup on offer and chosen to replace it, even if this upload fails; they watch it go,
    /// and are told if it does not arrive.
    /// </summary>
    public void BackupGameDataToServer()
    {
        if (offered is { } backup)
            lastSync.Replacing(backup.Record.Json);
        Upload(offered?.Version ?? "");
    }

    /// <summary>What the settings offer while the backup is damaged.</summary>
    public void OfferReplacing()
    {
        Play(AudioClipType.ButtonSound);
        feedback.Damaged.Show();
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

    /// <summary>
    /// A first sign-in that fails leaves this device signed out, as it was; a settled one stays signed in, and the
    /// settings say why nothing was backed up until a backup works.
    /// </summary>
    private void FailSignIn(string reason, string troubleKey)
    {
        Game.Log.LogWarning("CMG Server - Sign in failed {Reason}", reason);
        if (CheckServerPanelData.Value)
            Row.ShowTrouble(troubleKey);
        else if (feedback.Watched)
            LetGo();
        feedback.EndInTrouble(troubleKey);
    }

    private void LetGo()
    {
        Account.OnSignOut();
        Row.ToggleSignInElements(null);
    }

    private void Upload(string? replacing)
    {
        feedback.Begin();
        job.Start(UploadSaveFile(replacing, chosen: true));
    }

    private void ReplaceDamaged()
    {
        if (damaged is not { } version)
            return;
        CheckServerPanelData.Value = true;
        Row.ToggleSignInElements(Account.UserCloudEmail.Value);
        Upload(version);
    }

    /// <summary>A damaged backup that a settled device leaves be is offered again in the settings; a first sign-in ends.</summary>
    private void LeaveDamaged()
    {
        if (CheckServerPanelData.Value)
            Row.ShowTrouble(BackupTrouble.Damaged, replaceable: true);
        else
            LetGo();
    }

    /// <summary>Another device deleted the backup, and this one lets go of it too, as a start would.</summary>
    private void OnGoneLeft()
    {
        SignOut();
        feedback.End();
    }

    private IEnumerator<Wait> CommonAuth(CloudAccount account)
    {
        yield return Wait.Seconds(0.5f);
        if (!Game.Host.NetworkReachable)
        {
            FailSignIn("IsFaulted", BackupTrouble.Unreachable);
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

    /// <param name="refused">An upload has just been refused, and whichever backup is there now, the player is asked.</param>
    /// <param name="chosen">That upload was the player's own choice.</param>
    private IEnumerator<Wait> DownloadSaveFile(bool refused = false, bool chosen = false)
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
            FailSignIn(Trouble(download), BackupTrouble.Of(download));
            yield break;
        }
        if (download.Result is not { } version)
        {
            if (chosen)
                Vanished();
            else
                NoBackup();
            yield break;
        }
        Game.Log.LogInformation("CMG Server - found data on server side ");
        if (CheckServerPanelData.Value && lastSync.IsOwn(json) && !refused)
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
            Damaged(version, damage.Message);
            yield break;
        }

        // A start goes on once the loading screen is over, so that what the loading brings neither opens over the
        // choice nor undoes what a restore asks of the next start.
        if (!Game.Ui.Loading.LoadingDone)
            yield return Wait.Until(() => Game.Ui.Loading.LoadingDone);
        if (CheckServerPanelData.Value && lastSync.Unplayed && !refused)
        {
            Game.Log.LogInformation("Another device has played on, and nobody here since; taking its studio");
            SetServerDataToGameData(offered.Value.Record);
            yield break;
        }
        // The account goes into the save now, so that a start after a crash asks again.
        Game.SaveWhatIsInMemory();
        Game.Prefs.Flush();
        Game.Currency.CloudDataAvailable = true;
        feedback.End();
        Game.Ui.ServerDataPanel.OnEnterAnimation(offered.Value.Record);
    }

    /// <summary>Says so, and offers to replace it; a start that was not watched says it above the street and in the settings.</summary>
    private void Damaged(string version, string reason)
    {
        Game.Log.LogWarning("The backup is damaged: {Reason}", reason);
        damaged = version;
        if (CheckServerPanelData.Value)
            Row.ShowTrouble(BackupTrouble.Damaged, replaceable: true);
        else if (!feedback.Watched)
            LetGo();
        feedback.EndInTrouble(BackupTrouble.Damaged, feedback.Damaged);
    }

    /// <summary>The player chose to keep this studio while another device deleted the backup.</summary>
    private void Vanished()
    {
        Game.Log.LogInformation("The backup was deleted elsewhere while the player chose; asking again");
        feedback.End();
        feedback.Gone.Show();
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
    /// <param name="chosen">The player chose to replace it.</param>
    private IEnumerator<Wait> UploadSaveFile(string? replacing, bool chosen = false)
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
            damaged = null;
            Game.Log.LogInformation("Finished uploading...");
            Game.Log.LogInformation("md5 hash = {Hash}", Convert.ToHexStringLower(MD5.HashData(json)));
            Row.ShowTrouble(null);
            feedback.End();
        }
        else if (upload.Exception?.GetBaseException() is CloudConflictException conflict)
        {
            // Once is enough: a server that refuses every upload would otherwise be asked for ever.
            Game.Log.LogInformation("{Conflict} Asking which studio to keep", conflict.Message);
            job.Start(DownloadSaveFile(refused: true, chosen));
        }
        else
        {
            Game.Log.LogWarning("The backup was not uploaded: {Reason}", Trouble(upload));
            Row.ShowTrouble(BackupTrouble.Of(upload));
            feedback.EndInTrouble(BackupTrouble.Of(upload));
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
