/*
 * Reads and writes a DateTime through six whole numbers in Prefs, one key per field, and checks
 * them together on reading because each can be missing or damaged separately.
 */
namespace CartridgeMogul.Engine.Storage;

/// <summary>A date kept as its six calendar fields. Timers hang on these, so writing one asks for a flush.</summary>
internal sealed class StoredDate(Prefs prefs, string id, string infix) : Stored<DateTime>(prefs, id, DateTime.MinValue)
{
    private static readonly ImmutableArray<string> Fields = ["Year", "Month", "Day", "Hour", "Minute", "Second"];

    private readonly string[] keys = [.. Fields.Select(field => id + infix + field)];

    public override bool IsSet => Prefs.Has(keys[0]);

    public override DateTime Value
    {
        get
        {
            // The fallbacks spell out DateTime.MinValue, so a date with no keys at all reads as
            // the default and reports nothing.
            var (year, month, day) = (Read(0, 1), Read(1, 1), Read(2, 1));
            var (hour, minute, second) = (Read(3, 0), Read(4, 0), Read(5, 0));
            // Year and month are checked first because DaysInMonth throws outside their ranges.
            // 2023-2-29 fails, as that month has 28 days.
            var possible =
                year is >= 1 and <= 9999
                && month is >= 1 and <= 12
                && day >= 1
                && day <= DateTime.DaysInMonth(year, month)
                && (hour, minute, second) is (>= 0 and < 24, >= 0 and < 60, >= 0 and < 60);
            if (possible)
                return new DateTime(year, month, day, hour, minute, second);
            Prefs.ReportUnreadable(Key, $"{year}-{month}-{day} {hour}:{minute}:{second}");
            return Default;
        }
        set
        {
            ReadOnlySpan<int> fields = [value.Year, value.Month, value.Day, value.Hour, value.Minute, value.Second];
            for (var i = 0; i < keys.Length; i++)
                Prefs.Set(keys[i], PrefValue.Of(fields[i]));
            // Flushes once, after the sixth field, so the request covers the complete date.
            Prefs.Flush();
        }
    }

    public override void Delete() => Array.ForEach(keys, Prefs.Delete);

    private int Read(int part, int fallback) => Prefs.GetInt(keys[part], fallback);
}
