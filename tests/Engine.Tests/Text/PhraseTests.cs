/*
 * Checks how Phrase fills numbered slots and picks plural forms by language tag, and how it takes
 * a text apart for checking. The rows cover forms that depend on the last digits, texts that place
 * their values in different orders, and malformed slots.
 */
namespace CartridgeMogul.Tests;

public sealed class PhraseTests
{
    private const string Days = "{0, plural, one {# day} other {# days}}";
    private const string Russian = "{0, plural, one {# минута} few {# минуты} many {# минут}}";
    private const string Polish = "{0, plural, one {# sekunda} few {# sekundy} many {# sekund}}";
    private const string Arabic =
        "{0, plural, zero {# ثانية} one {ثانية واحدة} two {ثانيتان} few {# ثوانٍ} many {# ثانية} other {# ثانية}}";

    /// <summary>
    /// The last two digits matter as well as the last: Russian 21 takes one, but 11 and 112 take
    /// many. Polish differs at 21, which is many, and Arabic 103 goes by its 3, which is few.
    /// French counts 0 as one.
    /// </summary>
    [Theory]
    [InlineData("en", Days, 1, "1 day")]
    [InlineData("en", Days, 0, "0 days")]
    [InlineData("fr", "{0, plural, one {# jour} other {# jours}}", 0, "0 jour")]
    [InlineData("ru", Russian, 1, "1 минута")]
    [InlineData("ru", Russian, 3, "3 минуты")]
    [InlineData("ru", Russian, 11, "11 минут")]
    [InlineData("ru", Russian, 21, "21 минута")]
    [InlineData("ru", Russian, 112, "112 минут")]
    [InlineData("pl", Polish, 22, "22 sekundy")]
    [InlineData("pl", Polish, 21, "21 sekund")]
    [InlineData("pl", Polish, 13, "13 sekund")]
    [InlineData("ar", Arabic, 2, "ثانيتان")]
    [InlineData("ar", Arabic, 10, "10 ثوانٍ")]
    [InlineData("ar", Arabic, 11, "11 ثانية")]
    [InlineData("ar", Arabic, 103, "103 ثوانٍ")]
    [InlineData("ja", "{0}日", 3, "3日")]
    public void ACountTakesTheFormOfItsLanguage(string tag, string text, int count, string expected) =>
        Assert.Equal(expected, Phrase.Fill(text, tag, count));

    /// <summary>
    /// A # stands for the count. Slots that name no value, such as {9}, and a plural with its
    /// closing brace missing stay as written.
    /// </summary>
    [Theory]
    [InlineData("{1}秒で{0, plural, other {#回}}", "120秒で100回")]
    [InlineData("Click {0, plural, one {once} other {# times}} in {1}: {2}", "Click 100 times in 120: Pip")]
    [InlineData("A {brace}, {9} and {0, plural, one {x}", "A {brace}, {9} and {0, plural, one {x}")]
    public void EachLanguagePutsTheValuesWhereItWants(string text, string expected) =>
        Assert.Equal(expected, Phrase.Fill(text, "ja", 100, 120, "Pip"));

    [Theory]
    [InlineData(Russian, "{0}", "one few many")]
    [InlineData("{0} of " + Days + " and {1, plural, one {x} other {y}}", "{0} of {0} and {1}", "one other|one other")]
    public void TheCheckSeesEachCountAndItsForms(string text, string bare, string forms)
    {
        Assert.Equal(bare, Phrase.WithoutForms(text));
        // Counts are joined by a bar and the forms of each by a space, in the order of the text.
        Assert.Equal(forms, string.Join('|', Phrase.Counts(text)!.Select(count => string.Join(' ', count.Forms))));
    }
}
