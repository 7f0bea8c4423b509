using System.Text.Json.Serialization;

namespace CartridgeMogul.Studio;

/// <summary>The rows of the tables that games are made from.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    Converters = [typeof(MoneyJsonConverter)]
)]
[JsonSerializable(typeof(GameRow))]
[JsonSerializable(typeof(GamePrice))]
[JsonSerializable(typeof(GameChoice))]
[JsonSerializable(typeof(PremadeIcon))]
[JsonSerializable(typeof(DevelopmentStage))]
internal sealed partial class GamesJson : JsonSerializerContext;
