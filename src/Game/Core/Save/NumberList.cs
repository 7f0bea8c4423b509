using System.Globalization;

namespace CartridgeMogul.Core;

/// <summary>The numbers already drawn from a deck, saved as "4,17,2".</summary>
public static class NumberList
{
    /// <summary>The candidates that are not in the list. A piece that is no number is skipped.</summary>
    public static int[] Missing(string list, IEnumerable<int> candidates) => [.. candidates.Except(Parse(list))];

    public static string Append(string list, int number) => list.Length == 0 ? $"{number}" : $"{list},{number}";

    private static IEnumerable<int> Parse(string list)
    {
        foreach (var piece in list.Split(','))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var number))
                yield return number;
        }
    }
}
