using Microsoft.Data.Sqlite;

namespace CartridgeMogul.Engine.Storage;

/// <summary>The save and its backup, held against any other copy of the game.</summary>
internal sealed class SaveFolder(string path, ILogger log) : IDisposable
{
    private readonly FileStream? claim = Claim(path);
    private readonly SaveFile backup = new(Path.Combine(path, "save.backup.db"), log);

    public SaveFile Save { get; } = new(Path.Combine(path, "save.db"), log);

    /// <summary>Reads the save. A sound one becomes the backup; a damaged one is put aside and the backup takes its place.</summary>
    public (Dictionary<string, PrefValue> Values, SaveTrouble? Trouble) Open()
    {
        if (!Save.Exists)
            return ([], null);
        if (Save.Read() is { } values)
        {
            KeepBackup(values);
            return (values, null);
        }

        log.LogError("The save is damaged, and is kept as {Path}", Save.CopyAside());
        var restored = backup.Exists ? backup.Read() : null;
        if (restored is null && backup.Exists)
            log.LogError("So is the backup, which is kept as {Path}", backup.CopyAside());
        Save.Replace(restored ?? []);
        return restored is null ? ([], SaveTrouble.LostWithoutBackup) : (restored, SaveTrouble.RestoredFromBackup);
    }

    public void Dispose()
    {
        Save.Close();
        claim?.Dispose();
    }

    /// <summary>Tells what a full, read-only or failing disk throws from a fault of our own.</summary>
    public static bool IsDiskError(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException;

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
