using System.Text.Json.Serialization;

namespace CartridgeMogul.Cloud;

/// <summary>A language on offer. Its row in the table is its button's number, which is in the save.</summary>
/// <param name="DeviceCode">What the device's language must contain for this to be chosen at the first start.</param>
public sealed record GameLanguage(string Name, string OwnName, string? DeviceCode = null)
{
    /// <summary>Its folder in <c>content/text</c>.</summary>
    public string Folder => Name.ToLowerInvariant().Replace(' ', '-');

    public static ImmutableArray<GameLanguage> Load(ContentFolder content) =>
        content.Table("languages", LanguageJson.Default.GameLanguage);

    /// <summary>The button of the device's language, or else that of English.</summary>
    public static int ButtonFor(ImmutableArray<GameLanguage> languages, string locale) =>
        languages.Index().FirstOrDefault(row => row.Item.DeviceCode is { } code && locale.Contains(code)).Index;
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(GameLanguage))]
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, string>>), TypeInfoPropertyName = "Source")]
internal sealed partial class LanguageJson : JsonSerializerContext;
