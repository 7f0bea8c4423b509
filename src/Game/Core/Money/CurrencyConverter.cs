using System.Globalization;
using System.Text;

namespace CartridgeMogul.Core;

/// <summary>Writes amounts for the player ("12.34M") and reads the literals that prices are written in ("20KBB").</summary>
public static class CurrencyConverter
{
    private static readonly ImmutableArray<string> GroupSuffixes = ["", "K", "M", "B", "T"];

    // Beyond this many bits the leading digits come from the logarithm: writing out every digit of an amount takes
    // time that grows with the square of its length, and a frame has none to spare.
    private const int MostExactBits = 8000;

    /// <summary>The leading digits, two more cut off without rounding (none if the first is 0), and the group's suffix.</summary>
    public static string MegaShortForm(BigInteger amount)
    {
        if (amount.Sign < 0)
            return "-" + MegaShortForm(-amount);
        var (leading, length) = LeadingDigits(amount, 5);
        var group = (int)((length - 1) / 3);
        if (group == 0)
            return leading;
        var whole = leading.AsSpan(0, (int)(length - group * 3L));
        var decimals = leading.AsSpan(whole.Length, 2);
        return decimals[0] == '0' ? $"{whole}{Suffix(group)}" : $"{whole}.{decimals}{Suffix(group)}";
    }

    /// <summary>Every digit, in groups of three: "12,340,000". An amount too long to write out is shortened.</summary>
    public static string FullForm(BigInteger amount) =>
        BigInteger.Abs(amount).GetBitLength() > MostExactBits
            ? MegaShortForm(amount)
            : amount.ToString("N0", CultureInfo.InvariantCulture);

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

    /// <summary>Up to that many of the first digits of an amount that is not negative, and how many digits it has.</summary>
    private static (string Digits, long Length) LeadingDigits(BigInteger amount, int count)
    {
        var bits = amount.GetBitLength();
        if (bits <= MostExactBits)
        {
            var digits = amount.ToString(CultureInfo.InvariantCulture);
            return (digits[..Math.Min(count, digits.Length)], digits.Length);
        }
        var shift = (int)(bits - 64);
        var logarithm = Math.Log10((double)(ulong)(amount >> shift)) + shift * Math.Log10(2);
        var magnitude = Math.Floor(logarithm);
        var leading = (long)Math.Floor(Math.Pow(10, logarithm - magnitude + count - 1));
        var highest = (long)Math.Pow(10, count) - 1;
        return (Math.Min(leading, highest).ToString(CultureInfo.InvariantCulture), (long)magnitude + 1);
    }

    private static string Suffix(int group)
    {
        if (group < GroupSuffixes.Length)
            return GroupSuffixes[group];
        var (first, second) = Math.DivRem(group - GroupSuffixes.Length, 26);
        return $"{(char)('A' + first)}{(char)('A' + second)}";
    }
}
