/*
 * Loads settings from a real file in a temporary folder and checks both the values read and the
 * wording of failures. A missing file gives default settings, while a file that is present but
 * wrong raises `InvalidDataException`. Where a fault has a place in the text, the message names
 * its line, counted from 1. Most cases go through the private `Load`, which writes the text before
 * reading it.
 */
namespace CartridgeMogul.Tests;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so cases do not share this
    /// folder, and `Dispose` removes it with its contents after the case.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cartridge-mogul-settings-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EveryMemberIsReadAndNoFileMeansNoneSet()
    {
        // The folder is still empty here, so this must come before the first `Load` writes a file
        // into it.
        Assert.Equal(new GameSettings(), GameSettings.Load(folder.FullName));

        var settings = Load(
            """
            {
              "timeHost": "https://time.example.org",
              "contentAddress": "http://10.0.0.2:8080/online/",
              "cloudAddress": "/home/ada/Sync/mogul",
              "links": { "store": "https://example.org/store" },
              "currencySymbol": "€",
              "shortLeagueCycle": true
            }
            """
        );

        Assert.Equal(new Uri("http://10.0.0.2:8080/online/"), settings.ContentAddress);
        Assert.Equal(new Uri("https://example.org/store"), settings.Links?["store"]);
        Assert.Equal(("€", true), (settings.CurrencySymbol, settings.ShortLeagueCycle));
    }

    [Theory]
    [InlineData(
        "{\n  \"links\": {},\n  \"timeHost\": \"ftp://example.org\"\n}",
        "line 3: `timeHost` must be a web address."
    )]
    [InlineData("{\n  \"timeHost\": 5\n}", "line 2: `timeHost` must be a web address.")]
    [InlineData("{ \"contentAddress\": \"online/\" }", "line 1: `contentAddress` must be a web address.")]
    [InlineData(
        "{\n\n  \"links\": { \"store\": \"mailto:ada@example.org\" } }",
        "line 3: `links.store` must be a web address."
    )]
    [InlineData(
        "{ \"links\": [\"https://example.org\"] }",
        "line 1: `links` must be names with web addresses, between { and }."
    )]
    [InlineData(
        "{\n  \"cloudAddress\": true }",
        "line 2: `cloudAddress` must be a folder or a web address, in quotes."
    )]
    [InlineData("{ \"currencySymbol\": null }", "line 1: `currencySymbol` must be text in quotes.")]
    [InlineData("{ \"shortLeagueCycle\": \"yes\" }", "line 1: `shortLeagueCycle` must be true or false.")]
    [InlineData("{\n  \"timeHst\": \"https://example.org\"\n}", "line 2: there is no setting called `timeHst`.")]
    [InlineData(
        "{\n  \"timeHost\": \"https://example.org\"\n  \"links\": {}\n}",
        "line 3: a quote, a comma or a brace is missing or out of place."
    )]
    [InlineData("{ \"timeHost\":", "line 1: a quote, a comma or a brace is missing or out of place.")]
    [InlineData("[]", "line 1: the settings must stand between { and }.")]
    public void AWrongFileIsNamedWithItsLineAndMember(string text, string expected)
    {
        var wrong = Assert.Throws<InvalidDataException>(() => Load(text));
        Assert.Equal($"settings.json in {folder.FullName}, {expected}", wrong.Message);
    }

    [Theory]
    [InlineData("", "is empty; the settings must stand between { and }.")]
    [InlineData(" \n", "is empty; the settings must stand between { and }.")]
    [InlineData(null, "is a folder; the settings must be a file of that name.")]
    public void AnEmptyFileOrAFolderInItsPlaceIsSaidSo(string? text, string expected)
    {
        // A null text stands for a folder bearing the file's name. That case has to skip the
        // `Load` helper, because writing a file over a folder would fail before the settings are
        // read.
        if (text is null)
            Directory.CreateDirectory(Path.Combine(folder.FullName, GameSettings.FileName));
        var wrong = Assert.Throws<InvalidDataException>(() =>
            text is null ? GameSettings.Load(folder.FullName) : Load(text)
        );
        // No comma follows the folder here, unlike in the messages with a line, because these
        // faults concern the file as a whole.
        Assert.Equal($"settings.json in {folder.FullName} {expected}", wrong.Message);
    }

    private GameSettings Load(string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, GameSettings.FileName), text);
        return GameSettings.Load(folder.FullName);
    }
}
