/*
 * Replays situations where panels and tutorials compete for the screen, and passes when the
 * tutorial can be followed to its end. The click order matters, because a click on a panel that is
 * not there fails the test.
 */
namespace CartridgeMogul.Tests;

/// <summary>Places in which the monkey once got stuck for good.</summary>
public sealed class DeadEndTests
{
    [Fact]
    public void TestModeAsksForTheLanguageBeforeTheFirstTutorial()
    {
        using var player = Player.Playing(Fixture.NewPlayer, options: new() { TestMode = true });
        player.Click("language/close");
        player.Click("founder/name");
        player.FoundStudio();
        player.FollowTutorial();
        Assert.True(player.Game.Tutorial.TutorialCompleted.Value);
    }

    [Theory]
    [InlineData("main/income", "income/collect", "notifications/close")]
    [InlineData("main/store", "store/video", "video/close")]
    public void ATutorialThatIsDueWaitsWhileOnePanelLeadsToAnother(string first, string onward, string wayOut)
    {
        using var player = Player.Playing(
            Fixture.MidGame,
            game => game.Ui.PassiveIncome.NotificationAlert.NotificationAlertShown.Reset()
        );
        // Two days away let income build up to collect, and the alert reset above lets collecting
        // lead on to the notifications panel.
        player.Clock.Now += TimeSpan.FromDays(2);
        player.Click(first);
        var done = player.Game.Tutorial.PlayerProfileTutorialCompleted;
        // Made due only once the first panel is open, so the tutorial has to sit out the change of
        // panels.
        done.Value = false;

        player.Click(onward);
        player.Click(wayOut);
        player.FollowTutorial();
        Assert.True(done.Value);
    }
}
