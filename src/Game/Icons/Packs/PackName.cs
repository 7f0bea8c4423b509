using System.Globalization;

namespace CartridgeMogul.Icons;

/// <summary>A pack is named "iconbundle" and a number; one of its icons by its index followed by that name.</summary>
public static class PackName
{
    private const string Prefix = "iconbundle";

    public static bool IsValid(string name) => NumberOf(name) >= 0;

    /// <summary>The pack's number, or -1 for a name of any other form.</summary>
    public static int NumberOf(string name) =>
        name.StartsWith(Prefix, StringComparison.Ordinal)
        && name[Prefix.Length..] is var digits
        && digits.All(char.IsAsciiDigit)
        && int.TryParse(digits, CultureInfo.InvariantCulture, out var number)
            ? number
            : -1;

    public static string IconId(int index, int packNumber) => $"{index}{Prefix}{packNumber}";

    /// <summary>The sound names of a stored list, each once.</summary>
    public static IEnumerable<string> Split(string names) => names.Split(',').Where(IsValid).Distinct();
}
