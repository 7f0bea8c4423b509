namespace CartridgeMogul.Engine.Text;

/// <summary>
/// Which way each character of a text runs. Amounts such as "+ $ 1.5M", "€ 12K" or "20%" stay in one piece from left
/// to right, whatever stands round them.
/// </summary>
public static class Bidi
{
    /// <summary>Whether the text has any Arabic or Hebrew in it, which makes the whole line run from the right.</summary>
    public static bool IsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            if (IsRightToLeft(character))
                return true;
        }
        return false;
    }

    /// <summary>For a line that runs from the right: true for each character that does so too.</summary>
    public static bool[] Directions(string text)
    {
        var rightToLeft = new bool[text.Length];
        var lastStrong = -1;
        for (var i = 0; i < text.Length; i++)
        {
            var leftToRight = IsLeftToRight(text, i);
            rightToLeft[i] = !leftToRight;

            // What stands between two letters that run from the left goes with them.
            if (leftToRight && lastStrong >= 0 && !rightToLeft[lastStrong])
                rightToLeft.AsSpan(lastStrong, i - lastStrong).Clear();
            if (leftToRight || IsRightToLeft(text[i]))
                lastStrong = i;
        }
        TurnBrackets(text, rightToLeft);
        return rightToLeft;
    }

    /// <summary>
    /// A pair of brackets runs with the line, so that "(i)" after a number reads the right way round, unless the pair
    /// stands inside a run from the left: "Pip (v2) Quest". The spaces that part a pair from its neighbours go with it.
    /// </summary>
    private static void TurnBrackets(string text, bool[] rightToLeft)
    {
        var open = new Stack<int>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is '(' or '[')
                open.Push(i);
            else if (text[i] is ')' or ']' && open.TryPop(out var start) && !IsInsideLeftToRight(start, i))
            {
                for (var j = start; j >= 0 && (j == start || text[j] == ' '); j--)
                    rightToLeft[j] = true;
                for (var j = i; j < text.Length && (j == i || text[j] == ' '); j++)
                    rightToLeft[j] = true;
            }
        }

        bool IsInsideLeftToRight(int start, int end) =>
            StrongBefore(start) is { } before
            && !rightToLeft[before]
            && StrongAfter(end) is { } after
            && !rightToLeft[after];

        int? StrongBefore(int index)
        {
            for (var j = index - 1; j >= 0; j--)
                if (text[j] != ' ')
                    return j;
            return null;
        }

        int? StrongAfter(int index)
        {
            for (var j = index + 1; j < text.Length; j++)
                if (text[j] != ' ')
                    return j;
            return null;
        }
    }

    /// <summary>Any sign that the settings may choose for money, so that it stands on the same side of the amount as "$".</summary>
    public static bool IsCurrency(char character) =>
        char.GetUnicodeCategory(character) == System.Globalization.UnicodeCategory.CurrencySymbol;

    private static bool IsRightToLeft(char character) =>
        character is (>= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC')
        && !char.IsDigit(character);

    private static bool IsLeftToRight(string text, int i) =>
        text[i] switch
        {
            var sign when IsCurrency(sign) => true,
            '%' => i > 0 && char.IsDigit(text[i - 1]),
            '+' or '-' or '#' => text.AsSpan(i + 1).TrimStart() is [var next, ..]
                && (IsCurrency(next) || char.IsAsciiDigit(next)),
            var character => char.IsLetterOrDigit(character) && !IsRightToLeft(character),
        };
}
