using System.Text.Json.Serialization;

namespace CartridgeMogul.Studio;

/// <summary>The rows of the tables of prices and rewards.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true,
    Converters = [typeof(MoneyJsonConverter)]
)]
[JsonSerializable(typeof(OperationData))]
[JsonSerializable(typeof(OperationPriceData))]
[JsonSerializable(typeof(EmployeePriceData))]
[JsonSerializable(typeof(PrestigeTier))]
[JsonSerializable(typeof(LevelWheel))]
internal sealed partial class EconomyJson : JsonSerializerContext;
