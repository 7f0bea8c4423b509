using System.Globalization;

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
    // Beyond this a real, and so an integer as the save hands it over, no longer holds every whole number exactly.
    private const double LargestExactWhole = 1L << 53;

    public static PrefValue Of(int value) => new(PrefKind.Integer, value, null);

    public static PrefValue Of(float value) => new(PrefKind.Real, value, null);

    public static PrefValue Of(string value) => new(PrefKind.Text, 0, value);

    public bool IsSet => Kind != PrefKind.Missing;

    /// <summary>
    /// The whole number that the value states exactly, of whichever kind it is: a save opened in a database tool easily
    /// comes back with 4 as 4.0 or as "4". A fraction, junk or a number out of range is null.
    /// </summary>
    public int? AsInt() =>
        Kind switch
        {
            PrefKind.Integer or PrefKind.Real when Number is >= int.MinValue and <= int.MaxValue && IsWhole =>
                (int)Number,
            PrefKind.Text
                when int.TryParse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) => n,
            _ => null,
        };

    /// <summary>The number that the value states, of whichever kind it is; null for junk, a NaN or an infinity.</summary>
    public float? AsReal() =>
        Kind switch
        {
            PrefKind.Integer or PrefKind.Real when float.IsFinite((float)Number) => (float)Number,
            PrefKind.Text
                when float.TryParse(
                    Text,
                    NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
                    CultureInfo.InvariantCulture,
                    out var n
                ) && float.IsFinite(n) => n,
            _ => null,
        };

    /// <summary>A whole number of the integer or real kinds, where it is exact; digits are read by their owner.</summary>
    public BigInteger? AsWholeNumber() =>
        Kind is PrefKind.Integer or PrefKind.Real && IsWhole && Math.Abs(Number) <= LargestExactWhole
            ? new BigInteger(Number)
            : null;

    /// <summary>The integer held, or the fallback for a value that is missing or states no whole number.</summary>
    public int IntOr(int fallback) => AsInt() ?? fallback;

    /// <summary>The real number held, or the fallback for a value that is missing or states no number.</summary>
    public float RealOr(float fallback) => AsReal() ?? fallback;

    /// <summary>Makes this change to a set of values.</summary>
    public void ApplyTo(Dictionary<string, PrefValue> values, string key)
    {
        if (Kind == PrefKind.Missing)
            values.Remove(key);
        else
            values[key] = this;
    }

    private bool IsWhole => double.IsFinite(Number) && Math.Floor(Number) == Number;
}
