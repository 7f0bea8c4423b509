using System.Text.Json.Serialization;

namespace CartridgeMogul.Building;

/// <summary>The rows of the tables that lay out the building.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true
)]
[JsonSerializable(typeof(FloorData))]
[JsonSerializable(typeof(MovableData))]
[JsonSerializable(typeof(AccessoryElementData))]
internal sealed partial class BuildingJson : JsonSerializerContext;
