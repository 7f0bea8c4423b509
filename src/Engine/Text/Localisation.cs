namespace CartridgeMogul.Engine.Text;

/// <summary>Texts by key in the current language, with English for whatever that lacks.</summary>
public sealed class Localisation(ContentFolder content, ILogger log)
{
    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> replacements = [];
    private readonly HashSet<string> missing = [];

    /// <summary>The name of a folder in <c>content/text</c>.</summary>
    public string Language
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    } = ContentFolder.BaseLanguage;

    /// <summary>The language's standard tag, such as "tr" or "zh-Hant".</summary>
    public string LanguageTag => Find("Language/tag") ?? "en";

    /// <summary>Goes up whenever any key may have a new text.</summary>
    public int Version { get; private set; }

    /// <summary>Makes up the text of a key that no language has, or answers null.</summary>
    public Func<string, string?>? Composer { get; set; }

    public bool HasLanguage(string language) => replacements.ContainsKey(language) || content.Texts(language).Count > 0;

    public bool Has(string key) => Find(key) is not null;

    /// <summary>A key that no language has is logged and comes back as it is.</summary>
    public string Translate(string key)
    {
        if (Find(key) is { } text)
            return text;
        if (missing.Add(key))
            log.LogWarning("There is no text {Key}", key);
        return key;
    }

    /// <summary>A key's sentence with its values in place, counts in the language's own forms.</summary>
    public string Format(string key, params ReadOnlySpan<object?> values) => Fill(Translate(key), values);

    /// <summary>Fills a sentence of the current language; see <see cref="Phrase"/>.</summary>
    public string Fill(string text, params ReadOnlySpan<object?> values) => Phrase.Fill(text, LanguageTag, values);

    /// <summary>In capitals. Turkish has an i with a dot and one without, and its capitals keep them apart.</summary>
    public string ToUpper(string text) =>
        (LanguageTag == "tr" ? text.Replace('i', 'İ').Replace('ı', 'I') : text).Replace("ß", "SS").ToUpperInvariant();

    /// <summary>Puts newer texts in front of those that a language shipped with.</summary>
    public void ReplaceSource(string language, IReadOnlyDictionary<string, string> texts)
    {
        replacements[language] = texts;
        Version++;
    }

    private string? Find(string key) =>
        Find(Language, key) ?? Find(ContentFolder.BaseLanguage, key) ?? Composer?.Invoke(key);

    private string? Find(string language, string key) =>
        replacements.GetValueOrDefault(language)?.GetValueOrDefault(key)
        ?? content.Texts(language).GetValueOrDefault(key);
}
