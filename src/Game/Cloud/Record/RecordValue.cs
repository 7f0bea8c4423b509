using System.Globalization;
using System.Text.Json;

namespace CartridgeMogul.Cloud;

/// <summary>
/// One value of a downloaded record. Reading is lenient, because earlier versions left members out, but a value of the
/// wrong shape, or one that no save could hold, throws <see cref="InvalidDataException"/>.
/// </summary>
internal readonly struct RecordValue(JsonElement element, string path = "record")
{
    /// <summary>No honest list, level or text comes near this.</summary>
    public const int Most = 10_000;

    public bool IsAbsent => element.ValueKind == JsonValueKind.Undefined;

    /// <summary>The number of items of an array.</summary>
    public int Length => IsAbsent ? 0 : Sound(Shaped(JsonValueKind.Array).GetArrayLength(), length => length <= Most);

    public RecordValue this[string key] =>
        new(Shaped(JsonValueKind.Object).TryGetProperty(key, out var member) ? member : default, $"{path}.{key}");

    public RecordValue this[int index] => new(index < Length ? element[index] : default, $"{path}[{index}]");

    /// <summary>The date that six values make, from the year down to the second.</summary>
    public static DateTime DateOf(params RecordValue[] fields)
    {
        var (year, month) = (fields[0].AsInteger(1, 9999), fields[1].AsInteger(1, 12));
        var day = fields[2].AsInteger(1, DateTime.DaysInMonth(year, month));
        return new(
            year,
            month,
            day,
            fields[3].AsInteger(0, 23),
            fields[4].AsInteger(0, 59),
            fields[5].AsInteger(0, 59)
        );
    }

    /// <summary>A bare number is read as its digits, and held to the same length as a text.</summary>
    public string AsText() =>
        element.ValueKind switch
        {
            JsonValueKind.Undefined => "",
            JsonValueKind.String => Sound(element.GetString() ?? "", text => text.Length <= Most),
            JsonValueKind.Number => Sound(element.GetRawText(), text => text.Length <= Most),
            JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
            _ => throw Damaged(),
        };

    public bool AsFlag() => bool.TryParse(AsText(), out var flag) ? flag : AsText().Length > 0;

    public int AsInteger(int lowest = int.MinValue, int highest = int.MaxValue) =>
        Sound(
            int.TryParse(AsText(), CultureInfo.InvariantCulture, out var integer) ? integer : 0,
            number => number >= lowest && number <= highest
        );

    public float AsNumber() =>
        float.TryParse(AsText(), CultureInfo.InvariantCulture, out var number) ? Sound(number, float.IsFinite) : 0;

    /// <summary>
    /// Null for an empty text. No amount of money that the game keeps is below 0, nor longer than the save keeps: the
    /// save would refuse it, and the rest of the record would arrive without it.
    /// </summary>
    public BigInteger? AsMoney() =>
        AsText() is not { Length: > 0 } digits ? null
        : digits.Length <= Prefs.MostMoneyDigits
        && BigInteger.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
            ? amount
        : throw Damaged();

    /// <summary>An array from the year down to the second; an empty one is the date that was never set.</summary>
    public DateTime AsDate() =>
        Length == 0 ? DateTime.MinValue : DateOf(this[0], this[1], this[2], this[3], this[4], this[5]);

    public T Sound<T>(T value, Func<T, bool> isSound) => isSound(value) ? value : throw Damaged();

    private JsonElement Shaped(JsonValueKind kind) => element.ValueKind == kind ? element : throw Damaged();

    private InvalidDataException Damaged() => new($"{path} makes no sense.");
}
