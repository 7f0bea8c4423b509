namespace CartridgeMogul.Engine.Storage;

/// <summary>Where the save is kept between runs. Disposing waits for what was committed.</summary>
public interface ISaveStore : IDisposable
{
    IReadOnlyDictionary<string, PrefValue> Load();

    /// <summary>The backup as it was before this start, to take a value from where the save's cannot be read.</summary>
    IReadOnlyDictionary<string, PrefValue> LoadBackup();

    /// <summary>
    /// Once what was committed is written, copies the save to its backup if it reads back whole, without making the
    /// caller wait.
    /// </summary>
    void RefreshBackup();

    /// <summary>Writes the changes together or not at all, without making the caller wait.</summary>
    void Commit(IReadOnlyDictionary<string, PrefValue> changes);

    /// <summary>Blocks until everything committed so far has been written. False if some of it could not be.</summary>
    bool WaitForWrites();

    /// <summary>Hands out each trouble once.</summary>
    SaveTrouble? TakeTrouble();
}
