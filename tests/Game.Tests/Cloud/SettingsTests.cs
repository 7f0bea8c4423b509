/*
 * Drives the settings panel and the rating question through their buttons, and checks what is
 * saved, which links open and which panels remain. Tests about links start the player with
 * WithLinks, where each link's path is its own name, and Opened joins the paths in the order they
 * were opened. Others run without links, to show that a missing one blocks neither a mission nor
 * the way out.
 */
namespace CartridgeMogul.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// "toast-rocket" is left out on purpose, so its button in the more-games panel has nothing to
    /// open.
    /// </summary>
    private static readonly PlayerOptions WithLinks = new()
    {
        Settings = new(
            Links: "store feedback share socialApp social privacy yeti-yoga"
                .Split(' ')
                .ToDictionary(name => name, name => new Uri($"https://example.com/{name}"))
        ),
    };

    [Fact]
    public void TheSwitchesTakeEffectAtOnceAndAreKept()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        string[] switches = ["settings/sound", "settings/music", "settings/notifications"];
        player.Click("main/settings");
        Array.ForEach(switches, player.Click);
        Assert.Equal(default, player.Game.Audio.Volumes);

        // A kill gives no chance to save on the way out, so the switches must have been stored
        // when they were clicked.
        player.Kill();
        player.StartAndLoad();
        player.Click("main/settings");
        Assert.All(switches, name => Assert.Equal("Off", player.TextOf(name)));
        // The stored numbers run opposite ways: 1 means off for sound and music, while 0 means off
        // for notifications.
        Assert.Equal((1, 1, 0), (player.Get("sound"), player.Get("music"), player.Get("notification")));
        player.Click("settings/music");
        Assert.Equal((0, 0, 1), player.Game.Audio.Volumes);
    }

    [Fact]
    public void EachWayOutOpensItsPageAndRatingHereDoesNotEndTheQuestion()
    {
        using var player = Player.Playing(Fixture.TutorialDone, options: WithLinks);
        player.Click("main/settings");
        foreach (var button in new[] { "rate", "feedback", "share" })
        {
            player.Click($"settings/{button}");
            player.ClickWhenReady("thanks/close", atMostSeconds: 1.5);
        }
        player.Click("settings/privacy");
        // The first click opens the app's link and, as the game stays in front for 1.1 seconds,
        // the web page too. After the second click the game is minimised, which counts as the app
        // having opened, so no page follows.
        player.Click("settings/like-us");
        player.Wait(1.1);
        player.Click("settings/like-us");
        player.Minimise();
        player.Restore();
        player.Wait(1.1);
        player.Click("settings/more-games");
        player.Click("more-games/toast-rocket");
        player.Click("more-games/yeti-yoga");
        player.Click("more-games/close");
        player.Click("settings/close");

        // Sharing adds no path, because it fills the clipboard instead of opening a link.
        Assert.Equal("/store/feedback/privacy/socialApp/social/socialApp/yeti-yoga", Opened(player));
        Assert.EndsWith(" - https://example.com/share", player.Host.Clipboard);
        Assert.False(player.Game.RateTheGame.Value || player.Game.Ui.AnyPanelOpen);
    }

    /// <summary>
    /// Escape comes at once or 1.1 seconds after the click. The two seconds after it give any
    /// delayed step time to run before the objective and the thanks panel are checked.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.1)]
    public void FeedbackCountsForItsMissionWithNoLinkSetHoweverSoonThePanelCloses(double seconds)
    {
        using var player = Player.Playing(Fixture.MidGame, game => game.Objectives.CurrentMission.Value = 13);
        player.Click("main/settings");
        player.Click("settings/feedback");
        player.Wait(seconds);
        player.PressKey(Key.Escape);
        player.Wait(2);
        Assert.Equal(1, player.Get("Mission13Objective1"));
        Assert.False(player.Sees("thanks/close"));
    }

    [Fact]
    public void DecliningToDeleteTheBackupLeavesAWayOut()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.Click("main/settings");
        // Puts the panel into its signed-in state directly, so the delete button can be used
        // without a real sign-in.
        player.Game.Ui.Settings.Account.ToggleSignInElements("founder@example.com");
        Assert.False(player.CanClick("settings/sign-in"));
        player.Click("settings/delete");
        player.Click("delete-backup/close");
        Assert.True(player.CanClick("settings/close"));
    }

    /// <summary>
    /// Each word is a button on the rating panel. "yes close" opens the store and counts as rated.
    /// "close yes close" turns the rating down, then agrees to give feedback, which does not count.
    /// "close close" refuses both and opens nothing.
    /// </summary>
    [Theory]
    [InlineData("yes close", "/store", true)]
    [InlineData("close yes close", "/feedback", false)]
    [InlineData("close close", "", false)]
    public void EveryAnswerToTheFirstRatingLeadsOnToTheMissions(string answers, string opened, bool rated)
    {
        using var player = Player.Playing(Fixture.TutorialDone, options: WithLinks);
        // Grants exactly the currency at which level 2 begins, since the rating question follows
        // the claim of that level-up's bonus spin.
        var toLevel2 = new LevelTable(player.Game.Data.LevelUpgradeDatas).Threshold(2);
        player.Game.Currency.UpdateCurrency(toLevel2, addition: true, forLevel: true, forLeaderboard: false);
        player.ClickWhenReady("level-up/bonus-spin");
        player.Click("level-up/spin");
        player.ClickWhenReady("level-up/claim");

        foreach (var answer in answers.Split(' '))
            player.ClickWhenReady($"rate/{answer}", atMostSeconds: 5);
        player.Click("missions-unlocked/close");

        Assert.Equal((opened, rated), (Opened(player), player.Game.RateTheGame.Value));
        Assert.Equal((1, 1), (player.Get("DidPoofFirstTime"), player.Get("ShowMissionNotification")));
    }

    /// <summary>
    /// An absolute path begins with a slash, so the joined text shows order and repeats, and is
    /// empty when nothing was opened.
    /// </summary>
    private static string Opened(Player player) =>
        string.Concat(player.Host.OpenedLinks.Select(link => link.AbsolutePath));
}
