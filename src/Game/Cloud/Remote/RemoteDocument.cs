using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace CartridgeMogul.Cloud;

/// <summary>A JSON object from a server, read forgivingly: what is missing or of another kind is false, 0 or empty.</summary>
public readonly struct RemoteDocument(JsonElement root)
{
    /// <summary>Reads the answer to a fetch that has ended, or tells why there is none to read.</summary>
    public static bool TryRead(Task<byte[]> fetch, out RemoteDocument document, [NotNullWhen(false)] out string? error)
    {
        document = default;
        error = null;
        if (!fetch.IsCompletedSuccessfully)
        {
            error = fetch.Exception?.GetBaseException().Message ?? "Request timeout";
            return false;
        }
        try
        {
            var parsed = JsonElement.Parse(Encoding.UTF8.GetString(fetch.Result).TrimStart('\uFEFF'));
            document = new(parsed);
            error = parsed.ValueKind == JsonValueKind.Object ? null : "The answer is not a JSON object.";
        }
        catch (JsonException rubbish)
        {
            error = rubbish.Message;
        }
        return error is null;
    }

    public RemoteDocument Section(string name) => new(Member(name));

    public bool Has(string name) => Member(name).ValueKind != JsonValueKind.Undefined;

    public bool Flag(string name) => bool.TryParse(Member(name).ToString(), out var flag) && flag;

    /// <summary>A whole number, written bare or in quotes.</summary>
    public int? Number(string name) =>
        int.TryParse(Member(name).ToString(), CultureInfo.InvariantCulture, out var number) ? number : null;

    public IEnumerable<string> Texts(string name) =>
        Member(name) is { ValueKind: JsonValueKind.Array } list
            ? list.EnumerateArray().Select(element => element.ToString())
            : [];

    private JsonElement Member(string name) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var member) ? member : default;
}
