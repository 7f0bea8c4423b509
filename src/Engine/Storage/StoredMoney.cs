using System.Globalization;

namespace CartridgeMogul.Engine.Storage;

/// <summary>Decimal digits, which are parsed again only when they have changed.</summary>
internal sealed class StoredMoney(Prefs prefs, string key, BigInteger fallback)
    : Stored<BigInteger>(prefs, key, fallback)
{
    /// <summary>
    /// More than any economy reaches. A longer amount is damage, and reading it would hold up every start for minutes.
    /// </summary>
    public const int MostDigits = 2000;

    // No amount of more bits than this has few enough digits.
    private const int MostBits = 6644;

    private string? digits;
    private BigInteger amount;

    public override BigInteger Value
    {
        get => Read();
        set
        {
            // What would be refused when read is not written either: writing out its digits alone would take seconds.
            var digits =
                BigInteger.Abs(value).GetBitLength() <= MostBits ? value.ToString(CultureInfo.InvariantCulture) : null;
            if (digits is not null && digits.Length - (value.Sign < 0 ? 1 : 0) <= MostDigits)
                Prefs.Set(Key, PrefValue.Of(digits));
            else
                Prefs.ReportUnreadable(Key, $"an amount of {value.GetBitLength()} bits, not written");
        }
    }

    /// <summary>
    /// Digits, or a whole number that a database tool made of them. No amount the game keeps is ever below 0, so a
    /// negative one is damage too.
    /// </summary>
    protected override bool TryRead(PrefValue saved, out BigInteger value)
    {
        if (saved.Text is not { } text)
            return Found(saved.AsWholeNumber() is { Sign: >= 0 } whole ? whole : null, out value);
        if (text != digits)
        {
            if (Parse(text) is not { } parsed)
            {
                value = Default;
                return false;
            }
            (digits, amount) = (text, parsed);
        }
        value = amount;
        return true;
    }

    private static BigInteger? Parse(string text) =>
        text.Length <= MostDigits
        && BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed)
            ? parsed
            : null;
}
