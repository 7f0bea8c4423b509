namespace CartridgeMogul.Engine.Storage;

/// <summary>The three types that the save can hold, and the absence of a value.</summary>
public enum PrefKind
{
    Missing,
    Integer,
    Real,
    Text,
}

/// <summary>One value of the save. The default is <see cref="PrefKind.Missing"/>, which in a change means deleted.</summary>
public readonly record struct PrefValue(PrefKind Kind, double Number, string? Text)
{
    public static PrefValue Of(int value) => new(PrefKind.Integer, value, null);

    public static PrefValue Of(float value) => new(PrefKind.Real, value, null);

    public static PrefValue Of(string value) => new(PrefKind.Text, 0, value);

    /// <summary>The integer held, or the fallback for any other kind.</summary>
    public int IntOr(int fallback) => Kind == PrefKind.Integer ? (int)Number : fallback;

    /// <summary>The real number held, or the fallback for any other kind.</summary>
    public float RealOr(float fallback) => Kind == PrefKind.Real ? (float)Number : fallback;

    /// <summary>Makes this change to a set of values.</summary>
    public void ApplyTo(Dictionary<string, PrefValue> values, string key)
    {
        if (Kind == PrefKind.Missing)
            values.Remove(key);
        else
            values[key] = this;
    }
}
