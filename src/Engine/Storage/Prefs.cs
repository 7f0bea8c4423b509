using System.Collections.ObjectModel;

namespace CartridgeMogul.Engine.Storage;

/// <summary>
/// The save as the game sees it: typed values by key, all in memory. Features declare their values once with
/// <see cref="Int"/> and its siblings; the host commits <see cref="TakeChanges"/> between frames.
/// </summary>
/// <param name="backup">The save's backup as it was before this start, where a value that cannot be read is looked for.</param>
public sealed class Prefs(
    IReadOnlyDictionary<string, PrefValue> saved,
    ILogger log,
    IReadOnlyDictionary<string, PrefValue>? backup = null
)
{
    private const int LongestValueLogged = 40;

    private readonly Dictionary<string, PrefValue> values = new(saved);
    private readonly HashSet<string> reported = [];
    private bool mended;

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

    public int GetInt(string key, int fallback = 0) => Read(key, static value => value.AsInt()) ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Read(key, static value => value.AsReal()) ?? fallback;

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

    /// <summary>
    /// Puts the backup's value in place of one that cannot be read, where <paramref name="readable"/> says the backup's
    /// can be, so that the next commit mends the save too. False when it cannot, which is logged once.
    /// </summary>
    internal bool Mend(string key, Func<PrefValue, bool> readable)
    {
        if (reported.Contains(key))
            return false;
        var damaged = Get(key);
        if (backup?.GetValueOrDefault(key) is { IsSet: true } kept && kept != damaged && readable(kept))
        {
            log.LogWarning(
                "Stored value {Key} is unreadable ({Value}); the backup's {Kept} is used",
                key,
                Describe(damaged),
                Describe(kept)
            );
            Set(key, kept);
            mended = true;
            return true;
        }
        ReportUnreadable(key, Describe(damaged));
        return false;
    }

    /// <summary>Once, after a value was taken from the backup: the player is told that part of the save was.</summary>
    public SaveTrouble? TakeTrouble()
    {
        var trouble = mended ? SaveTrouble.PartRestoredFromBackup : (SaveTrouble?)null;
        mended = false;
        return trouble;
    }

    private T? Read<T>(string key, Func<PrefValue, T?> read)
        where T : struct => read(Get(key)) ?? ReadMended(key, read);

    // Apart from Read, which the game calls every frame: the question put to the backup would otherwise be made anew
    // on each of those calls, sound value or not.
    private T? ReadMended<T>(string key, Func<PrefValue, T?> read)
        where T : struct => Get(key).IsSet && Mend(key, kept => read(kept) is not null) ? read(Get(key)) : null;

    private static string Describe(PrefValue value) =>
        value switch
        {
            { Text: { Length: > LongestValueLogged } text } => $"{text[..20]}... ({text.Length} characters)",
            { Text: { } text } => text,
            _ => FormattableString.Invariant($"{value.Kind} {value.Number}"),
        };

    internal sealed class Slot
    {
        public PrefValue Value;
    }
}
