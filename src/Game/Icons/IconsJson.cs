using System.Text.Json.Serialization;

namespace CartridgeMogul.Icons;

/// <summary>The rows of the tables of the icon editor and the packs.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true
)]
[JsonSerializable(typeof(PalettePicture))]
[JsonSerializable(typeof(PaletteColour))]
[JsonSerializable(typeof(IconTutorialStep))]
[JsonSerializable(typeof(PackServerSettings))]
internal sealed partial class IconsJson : JsonSerializerContext;
