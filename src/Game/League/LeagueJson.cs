using System.Text.Json.Serialization;

namespace CartridgeMogul.League;

/// <summary>The rows of the tables of the league and the live events.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true,
    Converters = [typeof(MoneyJsonConverter)]
)]
[JsonSerializable(typeof(RegionData))]
[JsonSerializable(typeof(CatholicData))]
[JsonSerializable(typeof(FlagSpriteData))]
[JsonSerializable(typeof(BotData))]
[JsonSerializable(typeof(UIAvatarFrameData))]
[JsonSerializable(typeof(LeaderboardData))]
[JsonSerializable(typeof(EventStringRange))]
[JsonSerializable(typeof(EventData))]
[JsonSerializable(typeof(MarketDeal))]
[JsonSerializable(typeof(VideoOffer))]
internal sealed partial class LeagueJson : JsonSerializerContext;
