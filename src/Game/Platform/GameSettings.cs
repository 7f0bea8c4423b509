using System.Text.Json;
using System.Text.Json.Serialization;

namespace CartridgeMogul.Platform;

/// <summary>What <c>settings.json</c> in the data folder may say. With none, the game works offline and sends nothing anywhere.</summary>
/// <param name="TimeHost">A web server whose "date" header gives the network time.</param>
/// <param name="ContentAddress">A web server with the files of <c>content/online</c>.</param>
/// <param name="CloudAddress">A folder or a WebDAV address for the cloud save.</param>
/// <param name="Links">The addresses behind the buttons that lead out of the game, by name.</param>
/// <param name="ShortLeagueCycle">A league week lasts half an hour, for trying it out.</param>
public sealed record GameSettings(
    Uri? TimeHost = null,
    Uri? ContentAddress = null,
    string? CloudAddress = null,
    IReadOnlyDictionary<string, Uri>? Links = null,
    string CurrencySymbol = "$",
    bool ShortLeagueCycle = false
)
{
    public const string FileName = "settings.json";

    private const string WebAddress = "must be a web address";

    // What each member must hold, said as the player would put it right.
    private static readonly Dictionary<string, string> Expected = new()
    {
        ["timeHost"] = WebAddress,
        ["contentAddress"] = WebAddress,
        ["cloudAddress"] = "must be a folder or a web address, in quotes",
        ["links"] = "must be names with web addresses, between { and }",
        ["currencySymbol"] = "must be text in quotes",
        ["shortLeagueCycle"] = "must be true or false",
    };

    /// <exception cref="InvalidDataException">
    /// The file is there but wrong; the message says where and how, in one line that a player can act on.
    /// </exception>
    public static GameSettings Load(string dataFolder)
    {
        var file = Path.Combine(dataFolder, FileName);
        var named = $"{FileName} in {dataFolder}";
        if (Directory.Exists(file))
            throw new InvalidDataException($"{named} is a folder; the settings must be a file of that name.");
        if (!File.Exists(file))
            return new();
        try
        {
            var text = File.ReadAllText(file);
            if (string.IsNullOrWhiteSpace(text))
                throw new InvalidDataException($"{named} is empty; the settings must stand between {{ and }}.");
            return JsonSerializer.Deserialize(text, SettingsJson.Default.GameSettings) ?? new();
        }
        catch (JsonException error)
        {
            var where = error.LineNumber is { } line ? $"{named}, line {line + 1}" : named;
            throw new InvalidDataException($"{where}: {Explain(error)}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{FileName} in {dataFolder} cannot be read.", error);
        }
    }

    internal static bool IsWeb(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    private static string Explain(JsonException error)
    {
        // The reader's own faults come wrapped; the rest are values of the wrong kind, or members we do not know.
        if (error.InnerException is JsonException)
            return "a quote, a comma or a brace is missing or out of place";
        var member = error.Path is ['$', '.', .. var path] ? path : "";
        if (member == "")
            return "the settings must stand between { and }";
        if (
            member.StartsWith("links.", StringComparison.Ordinal)
            || member.StartsWith("links[", StringComparison.Ordinal)
        )
            return $"`{member}` {WebAddress}";
        return Expected.TryGetValue(member, out var expected)
            ? $"`{member}` {expected}"
            : $"there is no setting called `{member}`";
    }
}

/// <summary>Reads an address, and refuses any that is not for the web.</summary>
internal sealed class WebAddressJson : JsonConverter<Uri>
{
    public override Uri Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType is JsonTokenType.String
        && Uri.TryCreate(reader.GetString(), UriKind.Absolute, out var address)
        && GameSettings.IsWeb(address)
            ? address
            // Thrown bare, so that the serialiser adds the member and the line.
            : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, Uri value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.OriginalString);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    Converters = [typeof(WebAddressJson)]
)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
