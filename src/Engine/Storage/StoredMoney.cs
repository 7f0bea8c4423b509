using System.Globalization;

namespace CartridgeMogul.Engine.Storage;

/// <summary>Decimal digits, which are parsed again only when they have changed.</summary>
internal sealed class StoredMoney(Prefs prefs, string key, BigInteger fallback)
    : Stored<BigInteger>(prefs, key, fallback)
{
    private string? digits;
    private BigInteger amount;

    public override BigInteger Value
    {
        get
        {
            if (Prefs.Get(Key).Text is not { } text)
                return Default;
            if (text != digits)
                amount = Parse(text);
            digits = text;
            return amount;
        }
        set => Prefs.Set(Key, PrefValue.Of(value.ToString(CultureInfo.InvariantCulture)));
    }

    private BigInteger Parse(string text)
    {
        if (BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed))
            return parsed;
        Prefs.ReportUnreadable(Key, text);
        return Default;
    }
}
