using System.Text.Json.Serialization;

namespace CartridgeMogul.Core;

/// <summary>The rows of the core's tables. Each area has a context like this one, with the same strict options.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true,
    Converters = [typeof(MoneyJsonConverter)]
)]
[JsonSerializable(typeof(LevelUpgradeData))]
[JsonSerializable(typeof(StoreLevel))]
internal sealed partial class CoreJson : JsonSerializerContext;
