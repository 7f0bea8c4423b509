/*
 * Walks through the wizard in which a game gets its name, four choices and an icon, both for a new
 * game and for one already launched. InWizard opens it from the games list with 5000 in hand, and
 * Design fills in the pages and stops at the last, so a test decides whether to go on, go back or
 * break off. Results are read from the screen and from GameTabDatas, often after a restart or a
 * kill, to tell what was saved from what was merely shown.
 */
namespace CartridgeMogul.Tests;

public sealed class WizardTests
{
    [Fact]
    public void AGameIsPaidForOnlyAtItsLaunchAndIsStillThereAfterARestart()
    {
        using var player = InWizard("games/buy-1", game => game.Saved.FounderGenderIndex.Value = 1);
        Design(player);
        player.Click("wizard/next");
        // The founder index arranged above is 1, and the picture name has to carry it.
        Assert.Contains("founders/1-", PictureOf(player, "development/founder"));
        player.WaitFor("development/launch");
        // Nothing may be spent while the game is still in development; the price is booked by the
        // launch click.
        Assert.Equal(0, player.Game.Currency.ExpenseCurrency);
        player.Click("development/launch");
        Assert.Equal(
            GamePricing.Price(player.Game.Data.GamePrices[1].PriceOnStart, 0, 1),
            player.Game.Currency.ExpenseCurrency
        );

        // From here on the values come from the save. "v 1.1" stands for level 1, as "v 1.0" does
        // for level 0.
        player.Restart();
        player.Click("main/manage");
        Assert.Equal(("Soup Wars", "v 1.1"), (player.TextOf("games/name-1"), player.TextOf("games/level-1")));
        Assert.Equal("games/icons/rocket", PictureOf(player, "games/picture-1"));
        player.Click("games/stats-1");
        Assert.Equal(
            ["Mobile", "Fantasy", "Sports", "2D cel shade"],
            ChoiceKind.All.Select(kind => player.TextOf($"statistics/{kind.Name}"))
        );
    }

    [Fact]
    public void AGameLaunchedWithoutAPickedIconWearsItsOwnCover()
    {
        using var player = InWizard("games/buy-1");
        var cover = PictureOf(player, "games/picture-1");
        Assert.Equal("games/covers/star-chef", cover);
        // Passes the name and choice pages untouched until the icon page shows its premade button.
        while (!player.Sees("wizard/premade"))
            player.Click("wizard/next");
        // Opens the premade icons but picks none, so the cover seen before the wizard must remain.
        player.Click("wizard/premade");
        player.Click("wizard/next");
        player.ClickWhenReady("development/launch");
        Assert.Equal(cover, PictureOf(player, "games/picture-1"));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void GoingBackKeepsChoicesButClosingQuittingOrAKillUndoesThem(string way)
    {
        using var player = InWizard("games/edit-0");
        Design(player);
        // The first step back leaves the premade icons for the icon page, and the second reaches
        // the last choice, which must still show what was picked.
        player.Click("wizard/back");
        player.Click("wizard/back");
        Assert.Equal("2D cel shade", player.TextOf("wizard/chosen"));
        if (way == "quit")
            player.Restart();
        else if (way == "kill")
        {
            // Six seconds give any timed save a chance to run with the wizard open, so half-made
            // choices would show up after the reload.
            player.Wait(6);
            player.Kill();
            player.StartAndLoad();
        }
        else
            player.PressKey(Key.Escape);

        var game = player.Game.Data.GameTabDatas[0];
        // Moon Miner and the zeros are the values from before Design, which picked option 2
        // throughout.
        Assert.Equal(("Moon Miner", 0), (game.EditableName.Value, game.PremadeIcon.Value));
        Assert.All(ChoiceKind.All, kind => Assert.Equal(0, kind.Answer(game).Value));
        Assert.DoesNotContain("wizard", player.Panels);
    }

    [Fact]
    public void EditingALaunchedGameIsFree()
    {
        using var player = InWizard("games/edit-0");
        Design(player);
        player.Click("wizard/next");
        player.Click("game-updated/close");
        Assert.Equal(("Soup Wars", "v 1.1"), (player.TextOf("games/name-0"), player.TextOf("games/level-0")));
        Assert.Equal("games/icons/rocket", PictureOf(player, "games/picture-0"));
        player.Restart();
        // The save key still begins with MoonMiner although the game is now called Soup Wars, so
        // renaming must not move the entry. The expenses are read after the restart and must still
        // be zero.
        Assert.Equal(
            ("Soup Wars", 0),
            (player.Get("MoonMinerNewGameEditableName"), (int)player.Game.Currency.ExpenseCurrency)
        );
    }

    [Fact]
    public void AQuitOnTheUpdateNoticeKeepsWhatItAnnounced()
    {
        using var player = InWizard("games/edit-0");
        Design(player);
        player.Click("wizard/next");
        Assert.True(player.Sees("game-updated"));
        // Restarts with the notice still open: the changes must be saved by the time it appears,
        // not when it is closed.
        player.Restart();

        var game = player.Game.Data.GameTabDatas[0];
        Assert.Equal("Soup Wars", game.EditableName.Value);
        Assert.All(ChoiceKind.All, kind => Assert.Equal(2, kind.Answer(game).Value));
        player.Click("main/manage");
        Assert.Equal("games/icons/rocket", PictureOf(player, "games/picture-0"));
    }

    [Fact]
    public void ABlankNameHoldsTheWizardUpAndThenGivesWayToThePreviousOne()
    {
        using var player = InWizard("games/buy-1");
        player.Click("wizard/name");
        // A lone space counts as blank. It blocks the next button while typing, and Enter then
        // brings the earlier name back.
        player.Type(" ");
        Assert.False(player.CanClick("wizard/next"));
        player.PressKey(Key.Enter);
        Assert.Equal("Star Chef", player.TextOf("wizard/title"));
    }

    [Fact]
    public void TheIconEditorTakesItsVideosAndThenStaysUnlocked()
    {
        using var player = InWizard("games/buy-1");
        var needed = player.Game.RemoteParameters.IconCreatorUnlockWithAdsCount;
        // Set before the icon page is reached, so that its counter reads "0/2" and then "1/2".
        needed.Value = 2;
        Design(player);
        player.Click("wizard/back");
        foreach (var count in new[] { "0/2", "1/2" })
        {
            Assert.Equal(count, player.TextOf("wizard/videos"));
            player.Wait(1);
            player.WatchVideo("wizard/unlock");
        }
        // Raising the requirement after the unlock must not lock the editor again. Stepping back
        // and forward shows the icon page anew with the higher number in force.
        needed.Value = 5;
        player.Click("wizard/back");
        player.Click("wizard/next");
        player.Click("wizard/draw");
        Assert.Contains("icon-editor", player.Panels);
    }

    [Fact]
    public void AGameThatAPrestigeResetZeroedIsBoughtAgainWithoutTheWizard()
    {
        using var player = Player.Playing(
            Fixture.MidGame,
            game => game.Data.GameTabDatas[1].EditableName.Value = "Soup Wars"
        );
        // Zeroes the levels directly instead of playing a whole sale. The given name survives, and
        // one click on buy then brings level 1 without further panels.
        player.Game.Ui.ThreeTab.ResetElements();
        player.Click("main/manage");
        Assert.Equal("v 1.0", player.TextOf("games/level-1"));
        player.Click("games/buy-1");
        Assert.Equal(("Soup Wars", "v 1.1"), (player.TextOf("games/name-1"), player.TextOf("games/level-1")));
    }

    [Fact]
    public void AnIconOrAChoiceThatIsGoneFallsBackToTheDefault()
    {
        using var player = Player.Playing(
            Fixture.MidGame,
            game =>
            {
                var games = game.Data.GameTabDatas;
                // Three ways for a choice to be lost: no premade icon selected, an icon index past
                // the end and a negative story index. Both pictures must fall back to the default
                // icon and the story to Horror.
                games[0].PremadeIconSelected.Value = false;
                games[1].PremadeIcon.Value = 999;
                games[1].StoryType.Value = -1;
            }
        );
        player.Click("main/manage");
        Assert.Equal(GameTabHandler.DefaultGameIcon, PictureOf(player, "games/picture-0"));
        Assert.Equal(GameTabHandler.DefaultGameIcon, PictureOf(player, "games/picture-1"));
        player.Click("games/stats-1");
        Assert.Equal("Horror", player.TextOf("statistics/story"));
    }

    /// <summary>
    /// Opens the wizard through a button of the games list: buy for a new game, edit for one that
    /// exists. The test's own changes run last and so win over the money and the tutorial flag set
    /// here.
    /// </summary>
    private static Player InWizard(string button, Action<GameManager>? arrange = null)
    {
        var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                game.Saved.Currency.Value = 5000;
                game.Tutorial.GameStatsTutorialDone.Value = true;
                arrange?.Invoke(game);
            }
        );
        player.Click("main/manage");
        player.Click(button);
        return player;
    }

    /// <summary>Changes something on every page, and stops on the last.</summary>
    private static void Design(Player player)
    {
        player.Click("wizard/name");
        // The doubled space, the angle brackets and the trailing space are there to be cleaned
        // away: the tests expect "Soup Wars".
        player.Type("Soup  <Wars> ");
        player.Click("wizard/next");
        foreach (var kind in ChoiceKind.All)
        {
            player.Click($"wizard/{kind.Name}-2");
            player.Click("wizard/next");
        }
        player.Click("wizard/premade");
        // Looks the icon's index up by its name, so reordering the icons does not break the tests.
        player.Click($"wizard/icon-{player.Game.Ui.ThreeTab.GameTab.GetIndexFromSpriteName("rocket")}");
    }

    /// <summary>
    /// The cast makes a widget of another kind fail the test instead of passing for one without a
    /// picture.
    /// </summary>
    private static string? PictureOf(Player player, string name) => ((Image)player.Require(name)).Picture;
}
