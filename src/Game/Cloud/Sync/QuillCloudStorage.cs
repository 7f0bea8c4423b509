using System.Security.Cryptography;
using System.Text;

namespace CartridgeMogul.Cloud;

/// <summary>
/// Keeps one backup for each account. A device's first sign-in settles whether it plays its own save or the cloud's;
/// from then on every start uploads.
/// </summary>
public sealed class QuillCloudStorage : Handler
{
    private readonly AccountChooser chooser;
    private readonly CloudFeedback feedback;
    private readonly StagingFile staging;

    /// <summary>One job at a time, or the upload of a start could bring back a backup that was just deleted.</summary>
    private readonly Routine job;
    private Task upload = Task.CompletedTask;

    public QuillCloudStorage(GameManager game)
        : base(game)
    {
        CheckServerPanelData = game.Prefs.Bool("CheckServerPanelData");
        Account = new(game.Prefs);
        chooser = new(game, OnAccountChosen);
        feedback = new(game);
        staging = new(game);
        job = new(game.Stage);
    }

    /// <summary>This device has settled whether it plays its own save or the cloud's.</summary>
    public Stored<bool> CheckServerPanelData { get; }
    public RememberedAccount Account { get; }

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

    public void BackupGameDataToServer() => job.Start(UploadSaveFile());

    /// <summary>Restores in one commit, after which this scene has no say in the save.</summary>
    public void SetServerDataToGameData(PlayerCloudData record)
    {
        feedback.ShowRestoring();
        Game.Currency.DisableMoneyPerSecond();
        CheckServerPanelData.Value = true;
        record.Restore();
        Game.Prefs.Flush();
        Game.Prefs.Sealed = true;
    }

    private static string Trouble(Task task) => task.Exception?.GetBaseException().Message ?? "Canceled";

    private void SignInSilently()
    {
        if (Account.Current is { } account)
            job.Start(CommonAuth(account));
        else
            Game.Log.LogWarning("CMG Server - Sign in failed ");
    }

    private void OnAccountChosen(CloudAccount? account)
    {
        Game.Audio.UpdateAudioSources();
        Play(AudioClipType.ButtonSound);
        feedback.Begin();
        if (account is null)
            FailSignIn("Canceled");
        else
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
            CheckServerPanelData.Value = false;
        Account.Remember(account);
        Row.ToggleSignInElements(account.Email);
        if (!CheckServerPanelData.Value)
            job.Start(DownloadSaveFile());
        else if (Game.Tutorial.TutorialCompleted.Value)
            job.Start(UploadSaveFile());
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
            FailSignIn(Trouble(download));
        else if (download.Result)
            OfferChoice(json);
        else
        {
            Game.Log.LogInformation("CMG Server - no data on server side ");
            Game.Log.LogInformation("CMG Server - if no data found on server, than syn current game data to server.");
            job.Start(UploadSaveFile());
        }
    }

    private void OfferChoice(byte[] json)
    {
        Game.Log.LogInformation("CMG Server - found data on server side ");
        try
        {
            var record = PlayerCloudData.FromJson(Game, json);
            Game.SaveWhatIsInMemory();
            Game.Currency.CloudDataAvailable = true;
            feedback.End();
            Game.Ui.ServerDataPanel.OnEnterAnimation(record);
        }
        catch (InvalidDataException damage)
        {
            FailSignIn(damage.Message);
        }
    }

    private IEnumerator<Wait> UploadSaveFile()
    {
        Game.Log.LogInformation("CMG Server - uploading data on server side ");
        feedback.ShowProgress();
        yield return Wait.Seconds(0.3f);
        var json = Encoding.UTF8.GetBytes(PlayerCloudData.ToJson(Game));
        staging.Write(json);
        yield return Wait.Seconds(1);
        upload = staging.UploadAs(FileName);
        yield return Wait.For(upload);
        staging.Delete();

        // The player's save has won even if it did not arrive, and the next start tries again.
        CheckServerPanelData.Value = true;
        yield return Wait.Seconds(0.5f);
        if (upload.IsCompletedSuccessfully)
        {
            Game.Log.LogInformation("Finished uploading...");
            Game.Log.LogInformation("md5 hash = {Hash}", Convert.ToHexStringLower(MD5.HashData(json)));
            feedback.End();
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
        CheckServerPanelData.Value = false;
        Account.OnSignOut();
        Row.ToggleSignInElements(null);
        Game.Prefs.Flush();
        yield return Wait.Seconds(0.5f);
        feedback.End();
    }
}
