/*
 * Lets random play loose on the game for a fixed number of actions, and checks the two things that
 * make its findings usable: a seed replays the same actions, and the watchdog reports a broken
 * panel count.
 */
namespace CartridgeMogul.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// One seed for each habitat kind, counted from 0.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, Habitat.Kinds)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AShortRampageBreaksNothing(int seed)
    {
        var report = Rampage.Run(seed, actions: 600);
        Assert.True(report.Failure is null, report.Failure);
    }

    [Fact]
    public void ASeedReplays() => Assert.Equal(Rampage.Run(8, 400).LastActions, Rampage.Run(8, 400).LastActions);

    [Fact]
    public void TheWatchdogNoticesAPanelThatIsNotCounted()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var watchdog = new Watchdog(player);
        player.Click("main/store");
        watchdog.Check();

        // Tells the game that a panel has closed while the store is still on screen, so count and
        // screen disagree.
        player.Game.Ui.ActivePanel(false);
        Assert.Contains("[store]", Assert.Throws<PlaytestException>(watchdog.Check).Message);
    }
}
