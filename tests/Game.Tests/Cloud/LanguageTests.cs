/*
 * Covers which language the game shows and where its texts come from: the device's locale, the
 * player's choice, or a downloaded pack. The pack tests use a loopback server that Offering fills
 * with a pack, its manifest and a raised version number, and PlayingWith starts a player on it and
 * checks the log. Texts are then read from the screen and the version from the store.
 */
using System.Text;
using System.Text.RegularExpressions;
using CartridgeMogul.Workshop.Packs;

namespace CartridgeMogul.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// The key contains the app version, so a number stored under another version's key is not the
    /// one read here.
    /// </summary>
    private static readonly string VersionKey = "GameLanguageBundleVersionNumber" + AppVersion.Text;

    [Theory]
    [InlineData("pt-BR", 1, "portuguese")]
    [InlineData("tr", 13, "turkish")]
    [InlineData("ar", 0, "english")]
    [InlineData("zh-CN", 0, "english")]
    public void TheFirstStartFollowsTheDeviceAndLaterOnesDoNot(string locale, int button, string language)
    {
        using var player = Player.Playing(Fixture.TutorialDone, options: new() { Locale = locale });
        // The device changes to German between the starts, so a game that read the locale again
        // would no longer match the first result.
        player.Host.Locale = "de";
        player.Restart();
        Assert.Equal((button, language), (player.Game.Saved.LanguageButtonNumber.Value, player.Stage.Texts.Language));
    }

    [Fact]
    public void AChoiceTakesEffectWhenThePanelClosesAndLasts()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.Click("main/settings");
        player.Click("settings/language");
        player.Click("Türkçe");
        // Still English here, because picking a language changes nothing on screen until the panel
        // closes.
        Assert.Equal("MANAGE", player.TextOf("main/manage"));

        player.Click("language/close");
        var turkish = Player.Content.Texts("turkish")["MainMenu/manage"];
        Assert.Equal((turkish, true), (player.TextOf("main/manage"), player.Sees("settings")));
        player.Restart();
        Assert.Equal(turkish, player.TextOf("main/manage"));
        // Turkish pairs i with İ and ı with I, so casing by invariant rules would fail on the
        // first letter.
        Assert.Equal("İYİ IŞIK", player.Stage.Texts.ToUpper("iyi ışık"));
    }

    [Fact]
    public void ANewerPackIsInstalledAndOpenedFromTheCacheAtTheNextStart()
    {
        using var server = Offering(new { english = new Dictionary<string, string> { ["MainMenu/manage"] = "BOSS" } });
        using var player = PlayingWith(server, "loca success!");
        Assert.Equal(("BOSS", 6), (player.TextOf("main/manage"), player.Get(VersionKey)));

        // Clearing the list leaves only the second start's requests, so the last check proves the
        // pack was not downloaded again.
        server.Requests.Clear();
        player.Restart();
        Assert.Equal("BOSS", player.TextOf("main/manage"));
        Assert.DoesNotContain("GET /packs/languagebundle", server.Requests);
    }

    [Fact]
    public void ABadPackLeavesTheTextsAndTheVersionAsTheyWere()
    {
        // A number stands where a dictionary of texts belongs, yet the manifest is made from these
        // same bytes and matches them. The refusal must come from reading the contents.
        using var server = Offering(new { english = 7 });
        using var player = PlayingWith(server, "loca failded!");
        Assert.Equal(("MANAGE", null), (player.TextOf("main/manage"), player.Get(VersionKey)));
    }

    private static LoopbackServer Offering(object texts)
    {
        var (server, pack) = (new LoopbackServer(), LanguagePackTool.Build(texts));
        var config = File.ReadAllText(Player.Content.PathOf("online", "config.json"));
        // The lookbehind keeps the key and its punctuation and replaces only the digit, turning 5
        // into 6. If the content's version is no longer 5, nothing is replaced and no newer pack
        // is on offer.
        server.Files["config.json"] = Encoding.UTF8.GetBytes(
            Regex.Replace(config, @"(?<=language_bundle_version\W+)5", "6")
        );
        server.Files["packs/languagebundle"] = pack;
        server.Files["packs/languagebundle.manifest"] = Encoding.UTF8.GetBytes(
            AssetManifest.Of(pack).ToText("languagebundle")
        );
        return server;
    }

    private static Player PlayingWith(LoopbackServer server, string logged)
    {
        var player = Player.Playing(
            Fixture.TutorialDone,
            options: new() { Settings = new(ContentAddress: server.Address) }
        );
        Assert.Contains(logged, player.Log.Messages);
        return player;
    }
}
