namespace CartridgeMogul.Tests;

public sealed class MainScreenTests
{
    [Theory]
    [InlineData("main/customise")]
    [InlineData("main/layout")]
    [InlineData("main/prestige")]
    [InlineData("main/profile")]
    [InlineData("main/league")]
    public void ALockedButtonExplainsItselfAndOneEscapeClosesOnlyThat(string button)
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.Click(button);
        Assert.True(player.Sees("locked"));
        player.PressKey(Key.Escape);
        Assert.Equal((0, true), (player.Game.Ui.ActivePanelCount, player.Game.ScrollActive));
    }

    [Fact]
    public void EscapeOnTheMainScreenAsksAndThenQuits()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.PressKey(Key.Escape);
        player.Click("quit/yes");
        Assert.False(player.IsRunning);
    }

    [Fact]
    public void AButtonInItsCooldownCountsDownAndComesBack()
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game => game.Saved.WatchAdButtonDate.Value = game.Now.AddSeconds(20)
        );
        Assert.Matches(@"^00:1\d$", player.TextOf("main/video"));
        Assert.False(player.CanClick("main/video"));
        player.Wait(13);
        Assert.True(player.CanClick("main/video"));
    }

    [Fact]
    public void TheBuildingScrollsByDragAndWheelAndRestsOnAStorey()
    {
        using var player = Player.Playing(Fixture.LateGame);
        player.Wheel(360, 640, -20);
        player.Wait(1);
        player.Drag(360, 300, 360, 900);
        player.Wait(1);
        Assert.Equal(15, player.Stage.Camera.Position.Y);
        player.Wheel(360, 640, 20);
        player.Wait(1);
        Assert.Equal(75, player.Stage.Camera.Position.Y);
    }

    [Fact]
    public void DamagedValuesAreLoggedAndReadAsTheirDefaults()
    {
        using var player = new Player();
        player.Arrange(game => Fixtures.Write(Fixture.TutorialDone, game));
        player.Memory?.Commit(
            new Dictionary<string, PrefValue>
            {
                ["gamescore"] = PrefValue.Of("lots"),
                ["watchAdButtonDateTimedateTime.Month"] = PrefValue.Of(13),
                ["CartridgeMogulPerClickPercentCurrencyLength"] = PrefValue.Of(int.MaxValue),
            }
        );
        player.StartAndLoad();
        Assert.True(player.CanClick("main/video"));
        Assert.Equal(3, player.Log.Messages.Count(message => message.Contains("unreadable")));
    }
}
