/*
 * Drives the in-game test panel, which is reached only after AtThePanel has started a game in test
 * mode and clicked its button. The cases cover the amount field with its caret and suffixes, the
 * jump to a mission, the clearing of the save, the language question on a first run, and ad
 * networks loaded and shown by hand. The expected results rest on two starting values: the field
 * already holds a 1, and the fixture's balance is 500.
 */
namespace CartridgeMogul.Tests;

public sealed class TestPanelTests
{
    /// <summary>
    /// The typed text is added after the 1 in the field. So .5M makes 1.5M and 500 grows to
    /// 1,500,500; K makes 1K, and taking that from 500 stops at 0; 1x is no amount, so it is echoed
    /// as 1 and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(".5M", "add", "1.50M", 1_500_500)]
    [InlineData("K", "subtract", "1K", 0)]
    [InlineData("x", "add", "1", 500)]
    public void AnAmountIsExpandedBeforeItIsEchoedOrPaid(string typed, string button, string echo, int balance)
    {
        using var player = AtThePanel(game => game.Saved.PerSecondCurrency.Reset());
        player.Click("test-panel/amount");
        player.PressKey(Key.End);
        player.Type(typed);
        player.Click($"test-panel/{button}");
        Assert.Equal((echo, balance), (player.TextOf("test-panel/echo"), (int)player.Game.Currency.Currency));
    }

    /// <summary>
    /// With a single 1 in the field, a click at the middle or further right puts the caret behind
    /// it, and one near the left edge puts it in front. Backspace at the middle therefore removes
    /// the 1 and leaves 5K.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, "5K")]
    [InlineData(0.9f, false, "15K")]
    [InlineData(0.1f, false, "5K1")]
    public void AClickPutsTheCaretWhereItLands(float across, bool backspace, string typed)
    {
        using var player = AtThePanel();
        var field = player.Require("test-panel/amount");
        var point = field.ToGlobal(field.Rect.At(new(across, 0.5f)));
        player.Press(point);
        player.Release(point);
        if (backspace)
            player.PressKey(Key.Backspace);
        player.Type("5K");
        Assert.Equal(typed, ((TextField)field).Text);
    }

    [Fact]
    public void AJumpFromAFreshSaveIsNotFollowedByASecondStart()
    {
        using var player = AtThePanel();
        player.Click("test-panel/minus");
        for (var click = 0; click < 5; click++)
            player.Click("test-panel/plus");
        player.Click("test-panel/jump");
        // Level 2 is where the chain normally starts, so this sets the trap: a second start would
        // throw away the jump to mission 5.
        player.Arrange(game => game.Saved.Level.Value = game.Saved.ThreeTabCustomizeAnimation.Value = 2);
        player.StartAndLoad();
        Assert.Equal((5, 2), (player.Get("CurrentMission"), player.Get("RandomMissionAdButton")));
        // The jump must also mark the rows of earlier missions as done, while the reward of the
        // mission it lands on is still to be given.
        Assert.Equal((1, 0), (player.Get("Mission4Objective3"), player.Get("Mission5RewardGiven")));
    }

    [Fact]
    public void ClearingLeavesTheSaveEmpty()
    {
        using var player = AtThePanel();
        player.Click("test-panel/clear");
        Assert.False(player.IsRunning);
        // A missing memory throws, so it cannot pass for an empty save.
        Assert.Empty(player.Memory?.Load() ?? throw new InvalidOperationException());
    }

    [Fact]
    public void AFirstRunInTestModeAsksForTheLanguageBeforeTheTutorialCoversIt()
    {
        using var player = Player.Playing(Fixture.NewPlayer, options: new() { TestMode = true });
        player.ClickWhenReady("language/close", atMostSeconds: 1);
        player.Click("founder/name");
        player.FoundStudio();
        player.FollowTutorial();
        Assert.True(player.CanClick("main/test-panel"));
    }

    [Fact]
    public void ThePanelOffersNoTestSuiteThatIsNotThere()
    {
        using var player = AtThePanel();
        // The inspector button is brought into reach first, which shows that the panel is really
        // there before the absence of a suite button is taken as proof.
        Assert.True(player.BringIntoReach(player.Require("test-panel/inspector")));
        Assert.DoesNotContain(player.Items(), item => item.Name.Contains("suite", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLiveNetworkCanBeDrivenByHand()
    {
        using var player = AtThePanel();
        player.Click("test-panel/show-rewarded-applovin");
        Assert.False(player.Sees("ad"));
        player.Click("test-panel/load-rewarded-admob");
        player.WatchVideo("test-panel/show-rewarded-admob");
    }

    /// <summary>
    /// Marks the device language check as done so that the language question does not cover the
    /// panel button. The caller's arrangement runs before that, and the caller must dispose the
    /// player.
    /// </summary>
    private static Player AtThePanel(Action<GameManager>? arrange = null)
    {
        var player = Player.Playing(
            Fixture.TutorialDone,
            arrange + (game => game.Ui.Language.FirstTimeDeviceLanguageCheck.Value = true),
            new() { TestMode = true }
        );
        player.Click("main/test-panel");
        return player;
    }
}
