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
        get
        {
            if (Saved.Text is not { } text)
                return Default;
            if (text != digits)
                amount = Parse(text);
            digits = text;
            return amount;
        }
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

    private BigInteger Parse(string text)
    {
        var sign = text.StartsWith('-') ? 1 : 0;
        if (
            text.Length - sign <= MostDigits
            && BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed)
        )
            return parsed;
        if (text.Length > 40)
            text = $"{text[..20]}... ({text.Length} characters)";
        Prefs.ReportUnreadable(Key, text);
        return Default;
    }
}
