/*
 * Fills the placeholders of a translated sentence, and takes such sentences apart for callers that
 * inspect them. Fill, Counts and WithoutForms scan alike: at an opening brace Read parses what
 * follows, and the scan resumes just past what it consumed. Read returns plural forms as ranges of
 * the text; Append chooses one through Plurals and calls itself on that range, so placeholders
 * inside a form are filled too. Inserted values are not scanned again, so a brace in a value stays
 * a brace.
 */
using System.Globalization;
using System.Text;

namespace CartridgeMogul.Engine.Text;

/// <summary>
/// Fills a translated sentence. <c>{0}</c> stands for a value, and
/// <c>{0, plural, one {# day} other {# days}}</c> for a count in the form that the language gives it, where # is the
/// number. So each language puts the values where its own word order wants them.
/// </summary>
public static class Phrase
{
    private const string PluralMark = "plural";

    public static string Fill(string text, string languageTag, params ReadOnlySpan<object?> values)
    {
        var filled = new StringBuilder(text.Length + 16);
        Append(filled, text, languageTag, values, count: null);
        return filled.ToString();
    }

    /// <summary>The number of each count in a text, with the forms given for it; null where the text cannot be read.</summary>
    public static IReadOnlyList<(int Value, IReadOnlyList<string> Forms)>? Counts(string text)
    {
        var counts = new List<(int, IReadOnlyList<string>)>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '{' || Read(text, i) is not { } part)
                continue;
            if (part.Forms is { } forms)
            {
                // Read gives an empty list for a count whose forms are missing or malformed, and
                // one such count rejects the whole text.
                if (forms.Count == 0)
                    return null;
                counts.Add((part.Value, [.. forms.Select(form => form.Name)]));
            }
            // End is just past the closing brace and the loop adds one. Counts nested inside a
            // form are skipped with it, so they are not listed.
            i = part.End - 1;
        }
        return counts;
    }

    /// <summary>The text with each count written as its bare placeholder, <c>{0}</c>.</summary>
    public static string WithoutForms(string text)
    {
        var bare = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '{' && Read(text, i) is { Forms: not null } part)
            {
                bare.Append('{').Append(part.Value).Append('}');
                i = part.End - 1;
            }
            else
                bare.Append(text[i]);
        }
        return bare.ToString();
    }

    private static void Append(
        StringBuilder filled,
        string text,
        string languageTag,
        ReadOnlySpan<object?> values,
        string? count
    )
    {
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            // Only the text of a form comes with a count; at the top level a # is an ordinary
            // character.
            if (character == '#' && count is not null)
            {
                filled.Append(count);
                continue;
            }
            // For an index without a value only the brace is copied and the scan goes on behind
            // it, so with one value {1} stays {1}.
            if (character != '{' || Read(text, i) is not { } part || part.Value >= values.Length)
            {
                filled.Append(character);
                continue;
            }
            var value = values[part.Value];
            var shown = Show(value);
            if (part.Forms is not { } forms)
                filled.Append(shown);
            else
            {
                var form = Plurals.FormOf(languageTag, CountOf(value));
                // A failed search gives a default Form, whose Name is null. The exact form is
                // tried first, then other, then the last one given: 5 in Polish wants many, but
                // takes other from a text with only one and other.
                var chosen = forms.FirstOrDefault(given => given.Name == form);
                chosen = chosen.Name is null ? forms.FirstOrDefault(given => given.Name == Plurals.Other) : chosen;
                chosen = chosen.Name is null && forms.Count > 0 ? forms[^1] : chosen;
                if (chosen.Name is not null)
                    Append(filled, text[chosen.Start..chosen.End], languageTag, values, shown);
            }
            i = part.End - 1;
        }
    }

    private static string Show(object? value) =>
        value switch
        {
            null => "",
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => value.ToString() ?? "",
        };

    /// <summary>
    /// Whatever is not a whole number, such as null or 2.5, selects the form for zero, though Show
    /// still prints it as it is.
    /// </summary>
    private static BigInteger CountOf(object? value) =>
        value switch
        {
            BigInteger big => big,
            int or long or short or byte or uint or ulong => BigInteger.Parse(
                Show(value),
                CultureInfo.InvariantCulture
            ),
            string digits when BigInteger.TryParse(digits, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => BigInteger.Zero,
        };

    /// <summary>The placeholder that opens at <paramref name="open"/>, or null where the brace is only a brace.</summary>
    private static Part? Read(string text, int open)
    {
        var i = open + 1;
        while (i < text.Length && char.IsAsciiDigit(text[i]))
            i++;
        // An index has one or two digits, so it lies between 0 and 99 and the parse below cannot
        // overflow; {} and {123} remain text.
        if (i == open + 1 || i - open > 3 || i >= text.Length)
            return null;
        var value = int.Parse(text.AsSpan(open + 1, i - open - 1), CultureInfo.InvariantCulture);
        if (text[i] == '}')
            return new(value, i + 1, null);
        if (text[i] != ',')
            return null;

        i = SkipSpaces(text, i + 1);
        if (string.CompareOrdinal(text, i, PluralMark, 0, PluralMark.Length) != 0)
            return null;
        i = SkipSpaces(text, i + PluralMark.Length);
        if (i >= text.Length || text[i] != ',')
            return null;
        var forms = new List<Form>();
        for (i = SkipSpaces(text, i + 1); i < text.Length && text[i] != '}'; i = SkipSpaces(text, i))
        {
            var nameStart = i;
            while (i < text.Length && char.IsAsciiLetterLower(text[i]))
                i++;
            var name = text[nameStart..i];
            i = SkipSpaces(text, i);
            // The list is empty rather than null, so Append drops the placeholder up to the next
            // closing brace instead of printing it.
            if (name.Length == 0 || i >= text.Length || text[i] != '{')
                return new(value, SkipToClose(text, i), []);
            // Counting depth lets a form hold placeholders of its own. The loop stops one past the
            // matching brace, so the form's text ends at i - 1.
            var (start, depth) = (++i, 1);
            for (; i < text.Length && depth > 0; i++)
                depth += text[i] switch
                {
                    '{' => 1,
                    '}' => -1,
                    _ => 0,
                };
            if (depth > 0)
                return null;
            forms.Add(new(name, start, i - 1));
        }
        return i < text.Length ? new(value, i + 1, forms) : null;
    }

    private static int SkipSpaces(string text, int i)
    {
        while (i < text.Length && text[i] == ' ')
            i++;
        return i;
    }

    private static int SkipToClose(string text, int i)
    {
        var close = text.IndexOf('}', Math.Min(i, text.Length));
        return close < 0 ? text.Length : close + 1;
    }

    /// <summary>
    /// Forms is null for a plain placeholder, and empty for a count without usable forms.
    /// </summary>
    private readonly record struct Part(int Value, int End, List<Form>? Forms);

    private readonly record struct Form(string Name, int Start, int End);
}
