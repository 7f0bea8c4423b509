/*
 * Checks how a player names the studio and chooses a founder, and where that choice shows up
 * later. A new player is led through the panel at the start, while the other tests use a save past
 * the tutorial and open the panel again. A founder is a gender and a look, which together name the
 * picture folder. A confirmed change goes through a reveal that has to be closed before the garage
 * or the staff list can be checked.
 */
namespace CartridgeMogul.Tests;

public sealed class FounderTests
{
    [Fact]
    public void ANewPlayerNamesTheStudioAndPicksAFounderForGood()
    {
        using var player = NewPlayer();
        // The first choice cannot be skipped, so there is no close button yet.
        Assert.False(player.Sees("founder/close"));

        // The outer space and the trademark sign are dropped and the double space becomes one,
        // which gives Blue Fox.
        player.Type(" Blue  Fox™");
        player.Click("founder/name-okay");
        // Each gender remembers its own look. Look 3 is picked for gender 0 and look 2 for gender
        // 1, so going back to gender 0 brings back 3.
        player.Click("founder/look-3");
        player.Click("founder/gender-1");
        player.Click("founder/look-2");
        player.Click("founder/gender-0");
        player.Click("founder/okay");
        player.Restart();

        Assert.False(player.Sees("founder"));
        Assert.Equal("Blue Fox", player.Get("playername"));
        Assert.True(player.Game.Ui.ThreeTab.GameTab.CompanyNameChanged.Value);
        Assert.Equal(new FounderLook(0, 3), player.Game.Ui.FounderSelection.Founder);
    }

    [Theory]
    [InlineData("")]
    [InlineData("     ")]
    [InlineData("™ ™ ™ ™ ™")]
    public void ABlankNameCannotBeConfirmed(string typed)
    {
        using var player = NewPlayer();
        // The button has to judge the cleaned name: the last case has nine typed characters, but
        // nothing except spaces is left of them.
        player.Type(typed);
        Assert.False(player.CanClick("founder/name-okay"));
    }

    [Theory]
    [InlineData("founder/close", "people/founders/0-0/")]
    [InlineData("founder/okay", "people/founders/1-4/")]
    public void ALaterChangeShowsInTheGarageOnlyIfItIsConfirmed(string button, string folder)
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.Game.Ui.FounderSelection.OnEnterAnimation();
        player.Click("founder/gender-1");
        player.Click("founder/look-4");
        player.Click(button);
        // Closing without confirming shows no reveal, so waiting for one would fail.
        if (button == "founder/okay")
            player.ClickWhenReady("reveal/close");
        player.Wait(1);

        var founder = player.Game.Floors.Floors[0].ActiveCharacters[0];
        Assert.True(founder.IsShown);
        // The folder is gender, dash, look. The closing slash keeps 1-4 from matching a longer
        // number.
        Assert.StartsWith(folder, founder.Picture);
        Assert.False(player.Game.Ui.AnyPanelOpen);
    }

    [Theory]
    [InlineData(7, 2, 0, 0)]
    [InlineData(1, 99, 1, 0)]
    [InlineData(0, -1, 0, 0)]
    public void AFounderThatTheGameDoesNotHaveGivesWayToTheFirst(int gender, int look, int shownGender, int shownLook)
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                // An unknown gender resets both values, even if the look by itself would be valid.
                // An unknown look resets the look alone, so 1 and 99 become 1 and 0.
                game.Saved.FounderGenderIndex.Value = gender;
                game.Saved.FounderCharacterIndex.Value = look;
                // Brings the panel up by itself after loading, since this test does not open it.
                game.Ui.FounderSelection.ChangeInCharacterSelectionPanel.Value = true;
            }
        );

        Assert.True(player.CanClick("founder/okay"));
        Assert.StartsWith(
            new FounderLook(shownGender, shownLook).Folder,
            player.Game.Floors.Floors[0].ActiveCharacters[0].Picture
        );
    }

    [Theory]
    [InlineData("russian", 0, "Основатель", "Основательница")]
    [InlineData("polish", 1, "Założycielka", "Założyciel")]
    [InlineData("arabic", 0, "المؤسس", "المؤسِّسة")]
    [InlineData("english", 1, "Founder", "Founder")]
    public void TheFoundersTitleIsTheWordForTheirGender(string language, int gender, string title, string changed)
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                game.Ui.Language.CurrentLanguage.Value = language;
                game.Ui.Language.FirstTimeDeviceLanguageCheck.Value = true;
                game.Saved.FounderGenderIndex.Value = gender;
            }
        );
        player.Click("main/manage");
        player.Click("manage/employees");
        Assert.Equal(title, player.TextOf("employees/subtitle-0"));

        player.Game.Ui.FounderSelection.OnEnterAnimation();
        // Picks the other gender, as 1 minus 0 is 1 and 1 minus 1 is 0. English has one word for
        // both, so its title must stay the same.
        player.Click($"founder/gender-{1 - gender}");
        player.Click("founder/okay");
        player.ClickWhenReady("reveal/close");
        // The employees tab was the last one open and comes back by itself, so it needs no click
        // here.
        player.Click("main/manage");
        Assert.Equal(changed, player.TextOf("employees/subtitle-0"));
    }

    /// <summary>
    /// Starts without a fixture, so there is no save and the founder panel is the first thing to
    /// deal with.
    /// </summary>
    private static Player NewPlayer()
    {
        var player = new Player();
        player.StartAndLoad();
        return player;
    }
}
