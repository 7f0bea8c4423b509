using System.Text.Json;
using System.Text.Json.Serialization;

namespace CartridgeMogul.Core;

/// <summary>Lets tables write an amount as digits or as a literal such as "1.5M".</summary>
public sealed class MoneyJsonConverter : JsonConverter<BigInteger>
{
    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        CurrencyConverter.TryConvertToBig(reader.GetString() ?? "", out var amount)
            ? amount
            : throw new JsonException($"\"{reader.GetString()}\" is not an amount.");

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
