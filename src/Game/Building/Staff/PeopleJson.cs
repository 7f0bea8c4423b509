using System.Text.Json.Serialization;

namespace CartridgeMogul.Building;

/// <summary>The rows of the tables of staff and visitors.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true
)]
[JsonSerializable(typeof(EmployeeRow))]
[JsonSerializable(typeof(VisitorData))]
[JsonSerializable(typeof(RepertoireData))]
internal sealed partial class PeopleJson : JsonSerializerContext;
