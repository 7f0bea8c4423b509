using System.Globalization;

namespace CartridgeMogul.Workshop;

/// <summary>Turns the curves' values into amounts that look chosen by hand.</summary>
public static class Amounts
{
    /// <summary>Rounds to two digits and zeros, and to no less than 1.</summary>
    public static BigInteger Round(double value)
    {
        var zeros = Math.Max(0, (int)Math.Log10(value) - 1);
        var digits = Math.Max(1, (int)Math.Round(value / Math.Pow(10, zeros)));
        return digits * BigInteger.Pow(10, zeros);
    }

    /// <summary>Writes an amount as a literal, such as "2500KBB".</summary>
    public static string Literal(BigInteger amount)
    {
        var thousands = 0;
        for (; amount > 0 && amount % 1000 == 0; amount /= 1000)
            thousands++;
        var (billions, rest) = Math.DivRem(thousands, 3);
        string[] letters = ["", "K", "M"];
        return amount.ToString(CultureInfo.InvariantCulture) + letters[rest] + new string('B', billions);
    }
}
