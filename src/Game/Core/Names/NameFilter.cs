using System.Text.RegularExpressions;

namespace CartridgeMogul.Core;

/// <summary>The one rule for every name that the player types.</summary>
public static partial class NameFilter
{
    /// <summary>As much as a row of the management panel has room for.</summary>
    public const int MaxLength = 24;

    /// <summary>What a name field keeps of its text after each change.</summary>
    public static string Clean(string text) => Forbidden().Replace(CloseUpSpaces(text), "");

    public static string CloseUpSpaces(string text) => text.Replace("  ", " ");

    /// <summary>The name that a finished edit gives: a blank field keeps the previous one.</summary>
    public static string OrPrevious(string text, string previous) =>
        string.IsNullOrWhiteSpace(text) ? previous : text.Trim();

    [GeneratedRegex(@"[^\p{L}\p{M}\p{N} !@#$%^&*()_+\/,. ]")]
    private static partial Regex Forbidden();
}
