/*
 * Checks how the pack catalogue is read from JSON, how its sale queue is rolled to a date, and
 * which names and dates it refuses.
 */
using System.Text;

namespace CartridgeMogul.Tests;

public sealed class PackCatalogueTests
{
    [Theory]
    [InlineData("1999-12-31 23:59")]
    [InlineData("2026-01-12 23:59")]
    [InlineData("2140-02-29 12:00")]
    public void TheBuiltInQueueHasOneSaleRunningInAnyYear(DateTime now)
    {
        var catalogue = PackCatalogue.Parse(File.ReadAllBytes(Player.Content.PathOf("online", PackCatalogue.FileName)));
        // Three runs are expected whatever the year: the first has begun, the other two are still
        // to come.
        Assert.Equal([true, false, false], catalogue?.RolledTo(now).ToFetch(now).Select(run => run.Start < now));
    }

    /// <summary>
    /// The run of iconbundle7 starts on 30 February and is dropped, but the pack stays known. On 2
    /// March it has no run and is to be cleared, while iconbundle8 is on sale and is not.
    /// </summary>
    [Fact]
    public void UnsafeNamesAndImpossibleDatesAreLeftOut()
    {
        var catalogue = Parse(
            """
            {"iconbundles": [{"bundleName": "../save"}, null, {"bundleName": "iconbundle7", "bundleVersion": 2, "more": 1}, {"bundleName": "iconbundle8"}],
             "bundleQ": [{"bundleName": "iconbundle7", "startDay": {"day": 30, "month": 2, "year": 2026}, "endDay": {"day": 3, "month": 3, "year": 2026}},
                         {"bundleName": "iconbundle8", "startDay": {"day": 1, "month": 3, "year": 2026}, "endDay": {"day": 3, "month": 3, "year": 2026}}],
             "freebundleQ": [{"bundleName": "iconbundle1/.."}, {"bundleName": "iconbundle"}]}
            """
        );
        Assert.NotNull(catalogue);
        Assert.Equal(["iconbundle8"], catalogue.Queue.Select(run => run.BundleName));
        Assert.Equal(["iconbundle7"], catalogue.ToClear([], new DateTime(2026, 3, 2)));
        Assert.Empty(catalogue.Free);
        // Only a well-formed name passes, and its repetition is dropped.
        Assert.Equal(["iconbundle3"], PackName.Split("..,,iconbundle3,iconbundle-3,iconbundle3"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"iconbundles": 3}""")]
    public void AnythingElseIsNoCatalogue(string text) => Assert.Null(Parse(text));

    /// <summary>
    /// German finds its name in fourth place; traditional Chinese has none among these four and
    /// gets the first.
    /// </summary>
    [Theory]
    [InlineData("german", "Zwei")]
    [InlineData("chinese-traditional", "One")]
    public void APackIsNamedInThePlayersLanguageOrElseItsFirst(string language, string name) =>
        Assert.Equal(name, new IconBundleData { DefaultName = ["One", "Deux", "Dois", "Zwei"] }.LocalizeName(language));

    private static PackCatalogue? Parse(string text) => PackCatalogue.Parse(Encoding.UTF8.GetBytes(text));
}
