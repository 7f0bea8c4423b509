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
        using var fonts = new FontBook { LanguageTag = texts.GetValueOrDefault("Language/tag", "en") };
        foreach (var key in english.Keys.Except(texts.Keys).Order())
            yield return $"\"{key}\" is missing";
        foreach (var (key, text) in texts.OrderBy(entry => entry.Key))
        {
            if (!english.TryGetValue(key, out var original))
                yield return $"\"{key}\" is not in English";
            else if (PlaceholdersIn(text) != PlaceholdersIn(original))
                yield return $"\"{key}\" has the placeholders [{PlaceholdersIn(text)}] and not [{PlaceholdersIn(original)}]";
            else if (string.IsNullOrWhiteSpace(text) && !string.IsNullOrWhiteSpace(original))
                yield return $"\"{key}\" is empty";
            var unknown = text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && !fonts.HasGlyph(rune));
            foreach (var character in unknown)
                yield return $"\"{key}\" has U+{character.Value:X4}, which no font has";
        }
    }

    private static string PlaceholdersIn(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Order());

    // Three X are no placeholder: they ask for an event's outcome line to be turned round.
    [GeneratedRegex(@"\$|\{\w+\}|(?<![A-Z])(XXXX|XX(?![A-Z])|X%)|iconBundleName|</?color[^>]*>")]
    private static partial Regex Placeholder();
}
