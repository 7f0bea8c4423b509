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

    /// <summary>Makes out what a value of the save says, if it says anything that this type can be.</summary>
    protected virtual bool TryRead(PrefValue saved, out T value)
    {
        value = Default;
        return false;
    }

    /// <summary>
    /// The saved value. One that is there but cannot be read is taken from the backup where the backup's can be, and
    /// is otherwise logged and read as the default.
    /// </summary>
    protected T Read()
    {
        if (TryRead(Saved, out var value))
            return value;
        if (Saved.IsSet && Prefs.Mend(Key, kept => TryRead(kept, out _)) && TryRead(Saved, out value))
            return value;
        return Default;
    }

    protected static bool Found<TNumber>(TNumber? number, out TNumber value)
        where TNumber : struct
    {
        value = number.GetValueOrDefault();
        return number.HasValue;
    }
}

internal sealed class StoredInt(Prefs prefs, string key, int fallback) : Stored<int>(prefs, key, fallback)
{
    public override int Value
    {
        get => Read();
        set => Prefs.Set(Key, PrefValue.Of(value));
    }

    protected override bool TryRead(PrefValue saved, out int value) => Found(saved.AsInt(), out value);
}

internal sealed class StoredFloat(Prefs prefs, string key, float fallback) : Stored<float>(prefs, key, fallback)
{
    public override float Value
    {
        get => Read();
        set => Prefs.Set(Key, PrefValue.Of(value));
    }

    protected override bool TryRead(PrefValue saved, out float value) => Found(saved.AsReal(), out value);
}

internal sealed class StoredText(Prefs prefs, string key, string fallback) : Stored<string>(prefs, key, fallback)
{
    public override string Value
    {
        get => Read();
        set => Prefs.Set(Key, PrefValue.Of(value));
    }

    protected override bool TryRead(PrefValue saved, out string value)
    {
        value = saved.Text ?? Default;
        return saved.Text is not null;
    }
}

internal sealed class StoredBool(Prefs prefs, string key, bool fallback) : Stored<bool>(prefs, key, fallback)
{
    public override bool Value
    {
        get => Read();
        set => Prefs.Set(Key, PrefValue.Of(value ? 1 : 0));
    }

    protected override bool TryRead(PrefValue saved, out bool value)
    {
        value = saved.AsInt() == 1;
        return saved.AsInt() is not null;
    }
}
