namespace CartridgeMogul.Engine.Text;

/// <summary>Where a line may end: after spaces and hyphens, and between the phrases of scripts without spaces.</summary>
public static class LineBreaks
{
    private const string NeverStartsLine =
        "、。，．・：；？！ー〜～…」』）】》〉”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)%";
    private const string NeverEndsLine = "「『（【《〈“‘($";
    private const string PolitePrefixes = "おご";

    // Chinese has no kana to show where a phrase ends, but these little words do much the same.
    private const string ChineseParticles = "的了地得和與与在是把被從从向給给對对就也都還还很再又才並并";

    // A phrase longer than this may be cut anywhere, so that it still fits a speech bubble.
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
            return index < 2 || !StaysWithTheNextWord(text, index - 2);
        if (!HasNoSpaces(before) && !HasNoSpaces(next))
            return before == '-' && char.IsLetter(next);
        if (char.IsAsciiDigit(before) || IsLastCharacter(text, index))
            return false;
        if (index - start >= LongestPhrase)
            return true;
        return IsJapanese(text) ? StartsPhrase(text, index) : StartsChinesePhrase(before, next);
    }

    /// <summary>An amount stays with its symbol, and a count with the word it counts: "59 minut", but not "%25 para".</summary>
    private static bool StaysWithTheNextWord(string text, int last)
    {
        if (Bidi.IsCurrency(text[last]))
            return true;
        var first = last;
        while (first >= 0 && char.IsDigit(text[first]))
            first--;
        return first < last && (first < 0 || text[first] is not ('%' or '.' or ',' or ':'));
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

        // Where katakana meets a verb, one kanji with its hiragana ending, the two are one word: ガサ入れ.
        var isVerb = index + 1 < text.Length && IsHiragana(text[index + 1]);
        return IsKatakana(before) != IsKatakana(next) && !(IsKatakana(before) && isVerb);
    }

    /// <summary>A phrase ends after a particle, or where Chinese meets another script.</summary>
    private static bool StartsChinesePhrase(char before, char next) =>
        char.IsPunctuation(before) || !IsHan(before) || !IsHan(next) || ChineseParticles.Contains(before);

    private static bool IsHan(char character) => character is >= '\u3400' and <= '\u9FFF';

    private static bool IsHiragana(char character) => character is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(char character) => character is >= 'ァ' and <= 'ー';

    private static bool HasNoSpaces(char character) =>
        character is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
