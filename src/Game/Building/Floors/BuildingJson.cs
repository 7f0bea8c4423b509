using System.Text.Json.Serialization;

namespace CartridgeMogul.Building;

/// <summary>The rows of the tables that lay out the building and people it.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true
)]
[JsonSerializable(typeof(FloorData))]
[JsonSerializable(typeof(MovableData))]
[JsonSerializable(typeof(AccessoryElementData))]
[JsonSerializable(typeof(EmployeeRow))]
[JsonSerializable(typeof(VisitorData))]
[JsonSerializable(typeof(RepertoireData))]
internal sealed partial class BuildingJson : JsonSerializerContext;
