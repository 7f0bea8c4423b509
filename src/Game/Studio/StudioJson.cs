using System.Text.Json.Serialization;

namespace CartridgeMogul.Studio;

/// <summary>The rows of the studio's tables.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true,
    Converters = [typeof(MoneyJsonConverter)]
)]
[JsonSerializable(typeof(GameRow))]
[JsonSerializable(typeof(GamePrice))]
[JsonSerializable(typeof(GameChoice))]
[JsonSerializable(typeof(PremadeIcon))]
[JsonSerializable(typeof(DevelopmentStage))]
[JsonSerializable(typeof(OperationData))]
[JsonSerializable(typeof(OperationPriceData))]
[JsonSerializable(typeof(EmployeePriceData))]
[JsonSerializable(typeof(PrestigeTier))]
[JsonSerializable(typeof(LevelWheel))]
internal sealed partial class StudioJson : JsonSerializerContext;
