namespace CartridgeMogul.Engine.Storage;

/// <summary>What the player has to be told about their save.</summary>
public enum SaveTrouble
{
    RestoredFromBackup,
    LostWithoutBackup,
    WriteFailed,
}

/// <summary>Where the save is kept between runs. Disposing waits for what was committed.</summary>
public interface ISaveStore : IDisposable
{
    IReadOnlyDictionary<string, PrefValue> Load();

    /// <summary>Writes the changes together or not at all, without making the caller wait.</summary>
    void Commit(IReadOnlyDictionary<string, PrefValue> changes);

    /// <summary>Blocks until everything committed so far has been written, or has failed.</summary>
    void WaitForWrites();

    /// <summary>Hands out each trouble once.</summary>
    SaveTrouble? TakeTrouble();
}
