using System.Text.Json.Serialization;

namespace CartridgeMogul.Missions;

/// <summary>The rows of the mission table.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true,
    Converters = [typeof(MoneyJsonConverter)]
)]
[JsonSerializable(typeof(Mission))]
internal sealed partial class MissionsJson : JsonSerializerContext;
