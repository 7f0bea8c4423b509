using System.Text.Json.Nodes;

namespace CartridgeMogul.Cloud;

/// <summary>The mirrors that are more than a stored value as it stands.</summary>
internal static class Mirrors
{
    public static Mirror Flag(Stored<bool> flag) => flag;

    /// <summary>A flag that travels as 1 or 0.</summary>
    public static Mirror Digit(Stored<bool> flag, bool whenAbsent = false) =>
        Mirror.Of(flag, set => set ? 1 : 0, value => value.IsAbsent ? whenAbsent : value.AsInteger() == 1);

    public static Mirror Digits(IReadOnlyList<Stored<bool>> flags) => Rows(flags, flag => Digit(flag));

    /// <summary>A switch that is stored as 0 while it is on.</summary>
    public static Mirror Inverted(Stored<int> off) =>
        Mirror.Of(off, stored => stored == 0, value => value.AsFlag() ? 0 : 1);

    /// <summary>A level or a count; a record in which it is out of bounds is damaged.</summary>
    public static Mirror Counted(Stored<int> stored, int lowest = 0) =>
        Mirror.Of(stored, count => count, value => value.AsInteger(lowest, RecordValue.Most));

    /// <summary>A number that only ever grows from 0 or is used up, such as keys, cards or seconds; below 0 it is damaged.</summary>
    public static Mirror Amount(Stored<int> stored) =>
        Mirror.Of(stored, count => count, value => value.AsInteger(lowest: 0));

    /// <summary>Goes up to the cloud, and is never written back.</summary>
    public static Mirror OneWay(Func<JsonNode> take) => new(take, _ => Nothing);

    /// <summary>A flag whose key depends on a member that is restored before it.</summary>
    public static Mirror Following(Func<Stored<bool>> flag) =>
        new(() => flag().Value, value => value.AsFlag() ? () => flag().Value = true : () => flag().Value = false);

    /// <summary>An object whose layout depends on something in it, such as a name or a count.</summary>
    public static Mirror Depending<T>(Func<T> own, Func<RecordValue, T> downloaded, Func<T, Mirror> layout) =>
        new(() => layout(own()).Take(), value => layout(downloaded(value)).Prepare(value));

    public static Mirror Members(OrderedDictionary<string, Mirror> members) =>
        new(
            () =>
                new JsonObject(
                    members.Select(pair => KeyValuePair.Create<string, JsonNode?>(pair.Key, pair.Value.Take()))
                ),
            value => All(members.Select(pair => pair.Value.Prepare(value[pair.Key])))
        );

    /// <summary>An array that is paired with a table by position. Whatever has no partner is left alone.</summary>
    public static Mirror Rows<T>(IReadOnlyList<T> rows, Func<T, Mirror> row) =>
        Items(rows.Count, index => row(rows[index]), restored: length => Math.Min(length, rows.Count));

    /// <summary>An array of the save's own items, of which the record may hold more or fewer.</summary>
    /// <param name="restored">How many to restore, given the array's length. Without it, all.</param>
    public static Mirror Items(int count, Func<int, Mirror> item, Func<int, int>? restored = null) =>
        new(
            () => new JsonArray([.. UpTo(count).Select(index => item(index).Take())]),
            value =>
                All(
                    UpTo(restored?.Invoke(value.Length) ?? value.Length)
                        .Select(index => item(index).Prepare(value[index]))
                )
        );

    private static IEnumerable<int> UpTo(int count) => Enumerable.Range(0, Math.Clamp(count, 0, RecordValue.Most));

    /// <summary>Prepares them all now, so that one bad value stops the restore before it has begun.</summary>
    private static Action All(IEnumerable<Action> writes)
    {
        var prepared = writes.ToList();
        return () => prepared.ForEach(write => write());
    }

    private static void Nothing() { }
}
