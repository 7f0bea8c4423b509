using System.Collections.ObjectModel;

namespace CartridgeMogul.Engine.Storage;

/// <summary>
/// The save as the game sees it: typed values by key, all in memory. Features declare their values once with
/// <see cref="Int"/> and its siblings; the host commits <see cref="TakeChanges"/> between frames.
/// </summary>
public sealed class Prefs(IReadOnlyDictionary<string, PrefValue> saved, ILogger log)
{
    private readonly Dictionary<string, PrefValue> values = new(saved);
    private readonly HashSet<string> reported = [];

    // The values that the game reads every frame, each where its declaration can find it without a look-up.
    private readonly Dictionary<string, Slot> slots = [];
    private Dictionary<string, PrefValue> changes = [];

    public IReadOnlyDictionary<string, PrefValue> Values => values;

    /// <summary>Somebody wants this frame's state on disk.</summary>
    public bool FlushRequested { get; private set; }

    /// <summary>While set, every write is dropped: a scene that is about to be replaced has no say in the save.</summary>
    public bool Sealed { get; set; }

    public Stored<int> Int(string key, int fallback = 0) => new StoredInt(this, key, fallback);

    public Stored<float> Float(string key, float fallback = 0) => new StoredFloat(this, key, fallback);

    public Stored<string> Text(string key, string fallback = "") => new StoredText(this, key, fallback);

    /// <summary>An integer that is true only when it is exactly 1.</summary>
    public Stored<bool> Bool(string key, bool fallback = false) => new StoredBool(this, key, fallback);

    /// <summary>The most digits that an amount of <see cref="Money"/> keeps; it refuses a longer one.</summary>
    public const int MostMoneyDigits = StoredMoney.MostDigits;

    /// <summary>A whole number of any size, kept as its decimal digits.</summary>
    public Stored<BigInteger> Money(string key, int fallback = 0) => new StoredMoney(this, key, fallback);

    /// <summary>A date to the second, kept as six integers. Unset, it is the first moment of year 1.</summary>
    public Stored<DateTime> Date(string id, string infix = "dateTime.") => new StoredDate(this, id, infix);

    public bool Has(string key) => values.ContainsKey(key);

    public PrefValue Get(string key) => values.GetValueOrDefault(key);

    public int GetInt(string key, int fallback = 0) => Get(key).IntOr(fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key).RealOr(fallback);

    public string GetText(string key, string fallback = "") => Get(key).Text ?? fallback;

    public void Set(string key, PrefValue value)
    {
        if (Sealed || Get(key) == value)
            return;
        value.ApplyTo(values, key);
        if (slots.TryGetValue(key, out var slot))
            slot.Value = value;
        changes[key] = value;
    }

    public void Delete(string key) => Set(key, default);

    public void DeleteAll()
    {
        foreach (var key in values.Keys.ToArray())
            Delete(key);
    }

    public void Flush() => FlushRequested = true;

    /// <summary>Everything that changed since the last call.</summary>
    public IReadOnlyDictionary<string, PrefValue> TakeChanges()
    {
        FlushRequested = false;
        if (changes.Count == 0)
            return ReadOnlyDictionary<string, PrefValue>.Empty;
        var taken = changes;
        changes = [];
        return taken;
    }

    /// <summary>The value of a key, kept up to date as it is set.</summary>
    internal Slot SlotOf(string key)
    {
        if (!slots.TryGetValue(key, out var slot))
            slots[key] = slot = new() { Value = Get(key) };
        return slot;
    }

    /// <summary>Logs, once for each key, a value that makes no sense and is read as its default.</summary>
    public void ReportUnreadable(string key, object? value)
    {
        if (reported.Add(key))
            log.LogWarning("Stored value {Key} is unreadable ({Value}); using its default", key, value);
    }

    internal sealed class Slot
    {
        public PrefValue Value;
    }
}
