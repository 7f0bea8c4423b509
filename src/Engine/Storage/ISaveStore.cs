namespace CartridgeMogul.Engine.Storage;

/// <summary>Where the save is kept between runs. Disposing waits for what was committed.</summary>
public interface ISaveStore : IDisposable
{
    IReadOnlyDictionary<string, PrefValue> Load();

    /// <summary>Writes the changes together or not at all, without making the caller wait.</summary>
    void Commit(IReadOnlyDictionary<string, PrefValue> changes);

    /// <summary>Blocks until everything committed so far has been written. False if some of it could not be.</summary>
    bool WaitForWrites();

    /// <summary>Hands out each trouble once.</summary>
    SaveTrouble? TakeTrouble();
}
