/*
 * Walks one player through the missions, employees, operations, games and receipt screens in each
 * language the content offers, and checks that every amount shown sits inside that language's own
 * sentence. AssertSentence does the comparing: it turns the translated template into a pattern and
 * matches the shown text against it. Texts that are awkward to reach on screen are made directly
 * by calling Describe.
 */
using System.Text.RegularExpressions;
using CartridgeMogul.Building;
using CartridgeMogul.League;

namespace CartridgeMogul.Tests;

/// <summary>What the game says with an amount in it is one sentence of the language, in that language's order.</summary>
public sealed class WholeSentenceTests
{
    /// <summary>
    /// Set on the saved balance so that money does not stand in the way of the screens and the
    /// purchase below.
    /// </summary>
    private const long Funds = 1_000_000_000_000;

    public static TheoryData<string> Languages => [.. Player.Content.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void AmountsSitInTheirLanguagesOwnSentence(string language)
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                MissionsShare.Begin(game, 13, 1, 2, 3);
                game.Saved.Currency.Value = Funds;
            }
        );
        // Switched before any panel is opened, so the texts read below are built in this language.
        player.Stage.Texts.Language = language;
        player.ClickWhenReady("missions/open");
        AssertSentence(player, "Missions/missionNumberFinished", player.TextOf("missions/finished"), "13");
        player.ClickWhenReady("missions/claim");
        player.WaitUntil(() => player.CanClick("main/manage"));
        player.Click("main/manage");
        player.Click("manage/employees");
        AssertSentence(player, "ThreeTab/perClick", player.TextOf("employees/benefit-0"));
        AssertSentence(player, "ThreeTab/instantCash", player.TextOf("employees/cash-pack-title"));
        player.Click("manage/operations");
        AssertSentence(player, "ThreeTab/perHour", player.TextOf("operations/benefit-0"));
        AssertSentence(player, "ThreeTab/room", player.TextOf("operations/benefit-1"));
        AssertSentence(player, "ThreeTab/instantCash", player.TextOf("operations/cash-pack-title"));
        player.Buy("operations/cash-pack");
        AssertSentence(player, "Store/boughtCash", player.TextOf("receipt/line-1"));
        player.ClickWhenReady("receipt/close");
        player.Click("manage/games");
        AssertSentence(player, "ThreeTab/perSecond", player.TextOf("games/benefit-0"));

        var game = player.Game;
        // An amount of 6 described with 2 must read 12, so the total is what goes into the
        // sentence.
        AssertSentence(player, "Customize/mpc", new BoostBonus(BoostKind.PerTap, 6).Describe(game, 2), "12");
        AssertSentence(
            player,
            "Customize/tripleBalanceBonus",
            new BoostBonus(BoostKind.DoubleBalance, 0).Describe(game, 2)
        );
        var offer = new VideoOffer(1, 1, "", "WatchAd/mps2h", new(PerkKind.PerSecond, 25, 7200));
        AssertSentence(player, "WatchAd/mps2h", offer.Describe(player.Stage.Texts), "25");
    }

    /// <summary>The shown text is the language's sentence with something in each of its places.</summary>
    private static void AssertSentence(Player player, string key, string shown, params string[] values)
    {
        // Values are compared with the first places in the order they appear in the sentence,
        // whatever their numbers. Without values, each place need only hold some text.
        var sentence = player.Stage.Texts.Translate(key);
        // A text equal to its key would be a missing translation, and could otherwise pass by
        // matching itself.
        Assert.NotEqual(key, sentence);
        // Regex.Escape puts a backslash before the opening brace but leaves the closing one, hence
        // the lopsided pattern. A template "{0}/click" becomes "^(.+)/click$".
        var pattern = Regex.Replace(Regex.Escape(sentence), @"\\\{\d+}", "(.+)");
        var match = Regex.Match(shown, $"^{pattern}$");
        Assert.True(match.Success, $"\"{shown}\" is not \"{sentence}\"");
        Assert.Equal(values, match.Groups.Values.Skip(1).Take(values.Length).Select(group => group.Value));
    }
}
