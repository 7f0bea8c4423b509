namespace CartridgeMogul.Engine.Text;

/// <summary>
/// Which way each character of a text runs. Amounts such as "+ $ 1.5M" or "20%" stay in one piece from left to right,
/// whatever stands round them.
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
        return rightToLeft;
    }

    private static bool IsRightToLeft(char character) =>
        character is (>= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC')
        && !char.IsDigit(character);

    private static bool IsLeftToRight(string text, int i) =>
        text[i] switch
        {
            '$' => true,
            '%' => i > 0 && char.IsDigit(text[i - 1]),
            '+' or '-' or '#' => text.AsSpan(i + 1).TrimStart() is ['$' or (>= '0' and <= '9'), ..],
            var character => char.IsLetterOrDigit(character) && !IsRightToLeft(character),
        };
}
