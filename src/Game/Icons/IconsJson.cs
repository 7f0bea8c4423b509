using System.Text.Json.Serialization;

namespace CartridgeMogul.Icons;

/// <summary>The rows of the icon editor's tables.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true
)]
[JsonSerializable(typeof(PalettePicture))]
[JsonSerializable(typeof(PaletteColour))]
[JsonSerializable(typeof(IconTutorialStep))]
internal sealed partial class IconsJson : JsonSerializerContext;
