namespace CartridgeMogul.Engine.Storage;

/// <summary>The one declaration of a saved value: its key, type and default.</summary>
public abstract class Stored<T>(Prefs prefs, string key, T fallback)
{
    public string Key { get; } = key;

    public T Default { get; } = fallback;

    public abstract T Value { get; set; }

    public virtual bool IsSet => Prefs.Has(Key);

    protected Prefs Prefs { get; } = prefs;

    /// <summary>What the save holds under the key.</summary>
    protected PrefValue Saved => (slot ??= Prefs.SlotOf(Key)).Value;

    private Prefs.Slot? slot;

    /// <summary>Stores the default.</summary>
    public void Reset() => Value = Default;

    /// <summary>Takes the value out of the save.</summary>
    public virtual void Delete() => Prefs.Delete(Key);
}

internal sealed class StoredInt(Prefs prefs, string key, int fallback) : Stored<int>(prefs, key, fallback)
{
    public override int Value
    {
        get => Saved.IntOr(Default);
        set => Prefs.Set(Key, PrefValue.Of(value));
    }
}

internal sealed class StoredFloat(Prefs prefs, string key, float fallback) : Stored<float>(prefs, key, fallback)
{
    public override float Value
    {
        get => Saved.RealOr(Default);
        set => Prefs.Set(Key, PrefValue.Of(value));
    }
}

internal sealed class StoredText(Prefs prefs, string key, string fallback) : Stored<string>(prefs, key, fallback)
{
    public override string Value
    {
        get => Saved.Text ?? Default;
        set => Prefs.Set(Key, PrefValue.Of(value));
    }
}

internal sealed class StoredBool(Prefs prefs, string key, bool fallback) : Stored<bool>(prefs, key, fallback)
{
    public override bool Value
    {
        get => Saved.IntOr(Default ? 1 : 0) == 1;
        set => Prefs.Set(Key, PrefValue.Of(value ? 1 : 0));
    }
}
