using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace CartridgeMogul.Icons;

/// <summary>The documents that come from a server. Members that this version does not know are ignored.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(CatalogueDocument))]
[JsonSerializable(typeof(GameIconBundle))]
internal sealed partial class PackJson : JsonSerializerContext
{
    /// <summary>The document, or null when the bytes are anything else.</summary>
    public static T? TryRead<T>(byte[]? bytes, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return bytes is null ? null : JsonSerializer.Deserialize(new MemoryStream(bytes), type);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
