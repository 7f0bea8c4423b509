using System.Text.Json.Serialization;

namespace CartridgeMogul.Monetisation;

/// <summary>The rows of the tables of deals and of the games that the house ads recommend.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true
)]
[JsonSerializable(typeof(DealsInfo))]
[JsonSerializable(typeof(DealEvent))]
[JsonSerializable(typeof(OtherGame))]
internal sealed partial class MonetisationJson : JsonSerializerContext;
