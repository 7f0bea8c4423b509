using System.Globalization;
using System.Text;

namespace CartridgeMogul.Core;

/// <summary>Writes amounts for the player ("12.34M") and reads the literals that prices are written in ("20KBB").</summary>
public static class CurrencyConverter
{
    private static readonly ImmutableArray<string> GroupSuffixes = ["", "K", "M", "B", "T"];

    /// <summary>The leading digits, two more cut off without rounding (none if the first is 0), and the group's suffix.</summary>
    public static string MegaShortForm(BigInteger amount)
    {
        if (amount.Sign < 0)
            return "-" + MegaShortForm(-amount);
        var digits = amount.ToString(CultureInfo.InvariantCulture);
        var group = (digits.Length - 1) / 3;
        if (group == 0)
            return digits;
        var whole = digits.AsSpan(0, digits.Length - group * 3);
        var decimals = digits.AsSpan(whole.Length, 2);
        return decimals[0] == '0' ? $"{whole}{Suffix(group)}" : $"{whole}.{decimals}{Suffix(group)}";
    }

    /// <summary>Every digit, in groups of three: "12,340,000".</summary>
    public static string FullForm(BigInteger amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static BigInteger ConvertToBig(string literal) =>
        TryConvertToBig(literal, out var amount) ? amount : throw new FormatException($"\"{literal}\" is no amount.");

    public static bool TryConvertToBig(string literal, out BigInteger amount) =>
        BigInteger.TryParse(ConvertToBigString(literal), NumberStyles.None, CultureInfo.InvariantCulture, out amount);

    /// <summary>Replaces K, M and B by their zeros, and drops one digit from the end for each one after the point.</summary>
    public static string ConvertToBigString(string literal)
    {
        var digits = new StringBuilder();
        var decimals = 0;
        var afterPoint = false;
        foreach (var character in literal)
        {
            if (ZerosOf(character) is > 0 and var zeros)
            {
                digits.Append('0', zeros);
                continue;
            }
            if (afterPoint)
                decimals++;
            if (character == '.')
                afterPoint = true;
            else
                digits.Append(character);
        }
        return digits.ToString(0, Math.Max(0, digits.Length - decimals));
    }

    public static string ConvertToBigThenToShortForm(string literal) => MegaShortForm(ConvertToBig(literal));

    private static int ZerosOf(char letter) =>
        letter switch
        {
            'K' => 3,
            'M' => 6,
            'B' => 9,
            _ => 0,
        };

    private static string Suffix(int group)
    {
        if (group < GroupSuffixes.Length)
            return GroupSuffixes[group];
        var (first, second) = Math.DivRem(group - GroupSuffixes.Length, 26);
        return $"{(char)('A' + first)}{(char)('A' + second)}";
    }
}
