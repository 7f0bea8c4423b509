using Microsoft.Data.Sqlite;

namespace CartridgeMogul.Engine.Storage;

/// <summary>The save and its backup, held against any other copy of the game.</summary>
internal sealed class SaveFolder(string path, ILogger log) : IDisposable
{
    private readonly FileStream? claim = Claim(path);
    private readonly SaveFile backup = new(Path.Combine(path, "save.backup.db"));
    private bool backupFailing;

    public SaveFile Save { get; } = new(Path.Combine(path, "save.db"));

    /// <summary>
    /// Reads the save, and the backup as it was before this start. A sound save becomes the backup; a damaged or
    /// missing one is put right from the backup, and so is a row of it that the game could not have written.
    /// </summary>
    public (Dictionary<string, PrefValue> Values, Dictionary<string, PrefValue> Backup, SaveTrouble? Trouble) Open()
    {
        var kept = ReadBackup();
        if (!Save.Exists)
            return Missing(kept);
        if (Save.Read() is { } contents)
        {
            var trouble = LeaveOutStrays(contents, kept);
            KeepBackup(contents.Values);
            return (contents.Values, kept ?? [], trouble);
        }

        log.LogError("The save is damaged, and is kept as {Path}", Save.CopyAside());
        if (kept is null && backup.Exists)
            log.LogError("So is the backup, which is kept as {Path}", backup.CopyAside());
        Save.Replace(kept ?? []);
        return kept is null ? ([], [], SaveTrouble.LostWithoutBackup) : (kept, kept, SaveTrouble.RestoredFromBackup);
    }

    /// <summary>
    /// Copies the save to the backup once it has been read back whole, so that damage never costs more than the time
    /// since. A save that reads as damaged never reaches the backup: it is kept aside, and written afresh from what the
    /// game holds, which is then all on disk.
    /// </summary>
    /// <returns>Whether the save was written afresh.</returns>
    public bool RefreshBackup(IReadOnlyDictionary<string, PrefValue> held)
    {
        try
        {
            if (Save.Read() is { } contents)
            {
                backup.Replace(contents.Values);
                backupFailing = false;
                return false;
            }
            log.LogError("The save reads as damaged, and is kept as {Path}; it is written afresh", Save.CopyAside());
            Save.Replace(held);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // A full disk would say so twice a minute.
            if (!backupFailing)
                log.LogWarning(error, "The save could not be backed up");
            backupFailing = true;
            return false;
        }
    }

    public void Dispose()
    {
        Save.Close();
        claim?.Dispose();
    }

    /// <summary>Tells what a full, read-only or failing disk throws from a fault of our own.</summary>
    public static bool IsDiskError(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>
    /// A new studio starts only where there is no backup to go back to. A damaged backup is kept aside before anything
    /// can take its place.
    /// </summary>
    private (Dictionary<string, PrefValue>, Dictionary<string, PrefValue>, SaveTrouble?) Missing(
        Dictionary<string, PrefValue>? kept
    )
    {
        if (kept is { Count: > 0 })
        {
            log.LogError("The save is missing, and its backup takes its place");
            // What the disk will not take now is written, or reported, with the first commit.
            TryReplaceSave(kept);
            return (kept, kept, SaveTrouble.MissingRestoredFromBackup);
        }
        if (kept is not null || !backup.Exists)
            return ([], [], null);
        log.LogError("The save is missing, and its backup is damaged and kept as {Path}", backup.CopyAside());
        return ([], [], SaveTrouble.LostWithoutBackup);
    }

    /// <summary>
    /// Rows of a kind that the game never writes are logged and taken out of the file, so that they are told of once;
    /// where the backup has a value under the same key, that one takes their place.
    /// </summary>
    private SaveTrouble? LeaveOutStrays(SaveContents contents, Dictionary<string, PrefValue>? kept)
    {
        if (contents.LeftOut.Count == 0)
            return null;
        var restored = false;
        foreach (var (key, value) in contents.LeftOut)
        {
            if (key is string name && kept?.GetValueOrDefault(name) is { IsSet: true } backedUp)
            {
                log.LogWarning(
                    "The save holds {Key} as {Value}, which the game never writes; the backup's value takes its place",
                    key,
                    value
                );
                contents.Values[name] = backedUp;
                restored = true;
            }
            else
                log.LogWarning(
                    "The save holds {Key} as {Value}, which the game never writes; it is left out",
                    key,
                    value
                );
        }
        TryReplaceSave(contents.Values);
        return restored ? SaveTrouble.PartRestoredFromBackup : null;
    }

    private void TryReplaceSave(Dictionary<string, PrefValue> values)
    {
        try
        {
            Save.Replace(values);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Save.Close();
            log.LogWarning(error, "The save could not be written afresh");
        }
    }

    /// <summary>Null for a backup that is missing or damaged, or that the disk will not give up.</summary>
    private Dictionary<string, PrefValue>? ReadBackup()
    {
        try
        {
            return backup.Exists ? backup.Read()?.Values : null;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            log.LogWarning(error, "The backup could not be read");
            return null;
        }
    }

    private void KeepBackup(Dictionary<string, PrefValue> values)
    {
        try
        {
            backup.Replace(values);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            log.LogWarning(error, "The save could not be backed up");
        }
    }

    /// <summary>The system lets go of this lock however the game ends, so a crash never leaves the player shut out.</summary>
    private static FileStream? Claim(string folder)
    {
        var file = Path.Combine(Directory.CreateDirectory(folder).FullName, "save.lock");
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(file))
        {
            throw new SaveInUseException(folder, error);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // Nothing can be written here. The game still starts, and says so at its first commit.
            return null;
        }
    }
}
