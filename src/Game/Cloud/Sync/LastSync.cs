using System.Security.Cryptography;

namespace CartridgeMogul.Cloud;

/// <summary>
/// What this device last uploaded or downloaded, so that a start can tell its own backup from another device's, and
/// whether the player has done anything here since. It stays on the device.
/// </summary>
internal sealed class LastSync(GameManager game)
{
    private readonly Stored<string> backup = game.Prefs.Text("CloudLastSyncBackup");

    /// <summary>Until a sync says otherwise, whatever is on this device may be the player's work.</summary>
    private readonly Stored<bool> played = game.Prefs.Bool("CloudPlayedSinceSync", fallback: true);

    private bool pressedSinceSnapshot;

    /// <summary>This device has had a backup to know, which is therefore not gone unless it was deleted.</summary>
    public bool Knows => backup.Value.Length > 0;

    /// <summary>
    /// Not a click or a tap since the backup last matched this studio. What the studio earned by itself meanwhile is
    /// no work of the player's.
    /// </summary>
    public bool Unplayed => !played.Value;

    public bool IsOwn(byte[] json) => backup.Value == HashOf(json);

    /// <summary>Called each frame that the player pressed something.</summary>
    public void OnPress()
    {
        pressedSinceSnapshot = true;
        played.Value = true;
    }

    /// <summary>The studio is being read for an upload; what the player does from now on is not in it.</summary>
    public void OnSnapshot() => pressedSinceSnapshot = false;

    public void Uploaded(byte[] json) => Remember(json, pressedSinceSnapshot);

    public void Restored(byte[] json) => Remember(json, played: false);

    /// <summary>The player chose to replace this backup, but this studio has not reached the cloud yet.</summary>
    public void Replacing(byte[] json) => Remember(json, played: true);

    public void Forget()
    {
        backup.Reset();
        played.Reset();
    }

    private void Remember(byte[] json, bool played)
    {
        backup.Value = HashOf(json);
        this.played.Value = played;
    }

    private static string HashOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
