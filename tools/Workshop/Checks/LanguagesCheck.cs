/*
 * Compares the texts of each language with the English ones and reports the differences as lines
 * of text. The public method walks the languages and prefixes each fault with its language; the
 * private one compares keys, placeholders, plural forms and glyphs. The language's own tag decides
 * both its plural forms and the fonts' setting.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace CartridgeMogul.Workshop;

/// <summary>Holds each language against English: the same keys, the same placeholders, and no character that the fonts lack.</summary>
public sealed partial class LanguagesCheck : IContentCheck
{
    public IEnumerable<string> Faults(ContentFolder content) =>
        [
            .. content.Languages.SelectMany(language =>
                Faults(content, language).Select(fault => $"text/{language}: {fault}")
            ),
            .. content.Gaps,
        ];

    private static IEnumerable<string> Faults(ContentFolder content, string language)
    {
        var english = content.Texts(ContentFolder.BaseLanguage);
        var texts = content.Texts(language);
        var tag = texts.GetValueOrDefault("Language/tag", "en");
        using var fonts = new FontBook { LanguageTag = tag };
        foreach (var key in english.Keys.Except(texts.Keys).Order())
            yield return $"\"{key}\" is missing";
        foreach (var (key, text) in texts.OrderBy(entry => entry.Key))
        {
            // These three faults exclude one another, so a key gets the first that applies. The
            // checks of forms and glyphs below run in either case.
            if (!english.TryGetValue(key, out var original))
                yield return $"\"{key}\" is not in English";
            else if (PlaceholdersIn(text) != PlaceholdersIn(original))
                yield return $"\"{key}\" has the placeholders [{PlaceholdersIn(text)}] and not [{PlaceholdersIn(original)}]";
            else if (string.IsNullOrWhiteSpace(text) && !string.IsNullOrWhiteSpace(original))
                yield return $"\"{key}\" is empty";
            foreach (var fault in FormFaults(text, tag))
                yield return $"\"{key}\" {fault}";
            // Control characters, such as line breaks, are passed over because they are not drawn
            // with a glyph.
            var unknown = text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && !fonts.HasGlyph(rune));
            foreach (var character in unknown)
                yield return $"\"{key}\" has U+{character.Value:X4}, which no font has";
        }
    }

    /// <summary>A count gives exactly the forms that its language has, and a language without forms may give none.</summary>
    private static IEnumerable<string> FormFaults(string text, string tag)
    {
        if (Phrase.Counts(text) is not { } counts)
        {
            yield return "has a count that cannot be read";
            yield break;
        }
        var wanted = Plurals.FormsOf(tag);
        foreach (var (value, forms) in counts)
        {
            // Order does not matter but number does: where "one" and "other" are wanted, "other
            // one" passes and "one one other" fails.
            if (!forms.Order().SequenceEqual(wanted.Order()) || forms.Count != forms.Distinct().Count())
                yield return $"gives {{{value}}} the forms [{string.Join(' ', forms)}] and not [{string.Join(' ', wanted)}]";
        }
    }

    /// <summary>
    /// Sorting lets a translation move its placeholders about, while one used twice in English must
    /// still appear twice.
    /// </summary>
    private static string PlaceholdersIn(string text) =>
        string.Join(' ', Placeholder().Matches(Phrase.WithoutForms(text)).Select(match => match.Value).Order());

    // Three X are no placeholder: they ask for an event's outcome line to be turned round.
    [GeneratedRegex(@"\$|\{\w+\}|(?<![A-Z])(XXXX|XX(?![A-Z])|X%)|iconBundleName|</?color[^>]*>")]
    private static partial Regex Placeholder();
}
