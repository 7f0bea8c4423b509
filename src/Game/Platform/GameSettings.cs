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

    /// <exception cref="InvalidDataException">The file is there but wrong; the message says how, in one line.</exception>
    public static GameSettings Load(string dataFolder)
    {
        var file = Path.Combine(dataFolder, FileName);
        if (!File.Exists(file))
            return new();
        try
        {
            var settings =
                JsonSerializer.Deserialize(File.ReadAllText(file), SettingsJson.Default.GameSettings) ?? new();
            Uri?[] addresses = [settings.TimeHost, settings.ContentAddress, .. settings.Links?.Values ?? []];
            return addresses.FirstOrDefault(address => address is not null && !IsWeb(address)) is { } wrong
                ? throw new JsonException($"\"{wrong}\" is not an http or https address.")
                : settings;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    internal static bool IsWeb(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true
)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
