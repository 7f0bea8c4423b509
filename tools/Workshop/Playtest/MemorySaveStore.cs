using System.Collections.ObjectModel;

namespace CartridgeMogul.Workshop;

/// <summary>A save that lasts across a player's restarts without touching the disk.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    private readonly Dictionary<string, PrefValue> values = [];

    public Queue<SaveTrouble> Troubles { get; } = new();

    public IReadOnlyDictionary<string, PrefValue> Load() => values;

    /// <summary>Nothing here is ever damaged, so there is no backup to go back to.</summary>
    public IReadOnlyDictionary<string, PrefValue> LoadBackup() => ReadOnlyDictionary<string, PrefValue>.Empty;

    public void RefreshBackup() { }

    public void Commit(IReadOnlyDictionary<string, PrefValue> changes)
    {
        foreach (var (key, value) in changes)
            value.ApplyTo(values, key);
    }

    public bool WaitForWrites() => true;

    public SaveTrouble? TakeTrouble() => Troubles.TryDequeue(out var trouble) ? trouble : null;

    public void Dispose() { }
}
