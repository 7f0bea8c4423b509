using System.Globalization;
using System.Text.Json.Nodes;

namespace CartridgeMogul.Cloud;

/// <summary>Ties one value of the cloud record to the save, in both directions. A stored value is its own mirror.</summary>
/// <param name="Take">Reads the save.</param>
/// <param name="Prepare">Checks a downloaded value, and returns the write that would restore it.</param>
internal sealed record Mirror(Func<JsonNode> Take, Func<RecordValue, Action> Prepare)
{
    public static implicit operator Mirror(Stored<bool> stored) => Of(stored, flag => flag, value => value.AsFlag());

    public static implicit operator Mirror(Stored<int> stored) =>
        Of(stored, count => count, value => value.AsInteger());

    public static implicit operator Mirror(Stored<float> stored) =>
        Of(stored, number => float.IsFinite(number) ? number : stored.Default, value => value.AsNumber());

    public static implicit operator Mirror(Stored<string> stored) => Of(stored, text => text, value => value.AsText());

    public static implicit operator Mirror(Stored<BigInteger> stored) =>
        Of(stored, amount => amount.ToString(CultureInfo.InvariantCulture), value => value.AsMoney() ?? stored.Default);

    public static implicit operator Mirror(Stored<DateTime> stored) =>
        Of(
            stored,
            date => new JsonArray(date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second),
            value => value.AsDate()
        );

    public static Mirror Of<T>(Stored<T> stored, Func<T, JsonNode> write, Func<RecordValue, T> read) =>
        new(
            () => write(stored.Value),
            value =>
            {
                var restored = read(value);
                return () => stored.Value = restored;
            }
        );

    /// <summary>Restoring this value also does that.</summary>
    public Mirror Then(Action consequence) => this with { Prepare = value => Prepare(value) + consequence };
}
