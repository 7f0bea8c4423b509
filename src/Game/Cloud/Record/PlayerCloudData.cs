using System.Text.Encodings.Web;
using System.Text.Json;

namespace CartridgeMogul.Cloud;

/// <summary>The save as it lies in the cloud: one JSON object. An instance has been checked whole, and can be restored.</summary>
public sealed class PlayerCloudData
{
    // The text never goes into a web page, so names in any script stay as they were typed.
    private static readonly JsonSerializerOptions Plain = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Action restore;

    private PlayerCloudData(GameManager game, RecordValue record, byte[] json)
    {
        Json = json;
        restore = CloudMembers.Of(game).Prepare(record);
        Summary = new(
            record["spd_lvl"].AsInteger(),
            record["spd_lvlbr"].AsNumber(),
            InOwnCurrency(record["spd_ctxt"].AsText()),
            InOwnCurrency(record["spd_mpstxt"].AsText()),
            InOwnCurrency(record["spd_mpctext"].AsText()),
            record["reset_pl"].AsInteger()
        );

        // A symbol such as "R$" must not grow each time.
        string InOwnCurrency(string amount) => amount.Contains(game.CurrencySymbol) ? amount : game.WithSymbol(amount);
    }

    public StudioSummary Summary { get; }

    /// <summary>The text that it was read from.</summary>
    public byte[] Json { get; }

    /// <summary>The record of a running game, as it is at this moment.</summary>
    public static string ToJson(GameManager game)
    {
        game.SaveWhatIsInMemory();
        game.Saved.SaveLists();
        return CloudMembers.Of(game).Take().ToJsonString(Plain);
    }

    /// <summary>Reads a record without changing the save.</summary>
    /// <exception cref="InvalidDataException">Some part of it is damaged.</exception>
    public static PlayerCloudData FromJson(GameManager game, byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            return new(game, new(document.RootElement), json);
        }
        // Broken UTF-8 only shows when a text is read, and then as an invalid operation.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>Writes the record into the save. It takes a restart of the scene to play it.</summary>
    public void Restore() => restore();
}
