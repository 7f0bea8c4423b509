namespace CartridgeMogul.Engine.Text;

/// <summary>Where a line may end: after spaces and hyphens, and between the characters of scripts without spaces.</summary>
public static class LineBreaks
{
    private const string NeverStartsLine =
        "、。，．・：；？！ー〜～…」』）】》〉”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)%";
    private const string NeverEndsLine = "「『（【《〈“‘($";
    private const string PolitePrefixes = "おご";

    // A Japanese phrase longer than this may be cut anywhere, so that it still fits a speech bubble.
    private const int LongestPhrase = 10;

    /// <summary>Whether the word that begins at <paramref name="start"/> may end before <paramref name="index"/>.</summary>
    public static bool MayBreakBefore(string text, int start, int index)
    {
        var (before, next) = (text[index - 1], text[index]);
        if (before == '\n')
            return true;
        if (next is ' ' or '\n' || NeverStartsLine.Contains(next) || NeverEndsLine.Contains(before))
            return false;
        if (before == ' ')
            return index < 2 || !Bidi.IsCurrency(text[index - 2]); // An amount stays with its symbol.
        if (!HasNoSpaces(before) && !HasNoSpaces(next))
            return before == '-' && char.IsLetter(next);
        if (char.IsAsciiDigit(before) || IsLastCharacter(text, index))
            return false;
        return !IsJapanese(text) || index - start >= LongestPhrase || StartsPhrase(text, index);
    }

    /// <summary>One character and its full stop should not make a line of their own.</summary>
    private static bool IsLastCharacter(string text, int index) =>
        !text.AsSpan(index + 1).ContainsAnyExcept(NeverStartsLine);

    private static bool IsJapanese(string text) => text.AsSpan().ContainsAnyInRange('ぁ', 'ヺ');

    /// <summary>Endings and particles are in hiragana, so a phrase begins where they stop or the script changes.</summary>
    private static bool StartsPhrase(string text, int index)
    {
        var (before, next) = (text[index - 1], text[index]);
        if (char.IsPunctuation(before) || before == 'を')
            return true;
        if (IsHiragana(next))
            return IsHiragana(before) && PolitePrefixes.Contains(next) && !IsHiragana(text[index + 1]);
        if (IsHiragana(before))
            return !PolitePrefixes.Contains(before);
        return IsKatakana(before) != IsKatakana(next);
    }

    private static bool IsHiragana(char character) => character is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(char character) => character is >= 'ァ' and <= 'ー';

    private static bool HasNoSpaces(char character) =>
        character is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
