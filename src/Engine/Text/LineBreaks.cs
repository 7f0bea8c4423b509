namespace CartridgeMogul.Engine.Text;

/// <summary>Where a line may end: after spaces and hyphens, and between the characters of scripts without spaces.</summary>
internal static class LineBreaks
{
    private const string NeverStartsLine =
        "、。，．・：；？！ー〜～…」』）】》〉”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)%";
    private const string NeverEndsLine = "「『（【《〈“‘($";

    public static bool MayBreakBefore(string text, int index)
    {
        var (before, next) = (text[index - 1], text[index]);
        if (before == '\n')
            return true;
        if (next is ' ' or '\n' || NeverStartsLine.Contains(next) || NeverEndsLine.Contains(before))
            return false;
        if (before == ' ')
            return index < 2 || text[index - 2] != '$'; // An amount stays with its symbol.
        return before == '-' && char.IsLetter(next) || HasNoSpaces(before) || HasNoSpaces(next);
    }

    private static bool HasNoSpaces(char character) =>
        character is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
