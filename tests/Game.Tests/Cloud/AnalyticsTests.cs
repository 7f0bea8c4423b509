/*
 * Sends a guarded event before the service runs and then in two runs, expecting one delivery and
 * one flag, while the unguarded event arrives from both runs.
 */
namespace CartridgeMogul.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void AGuardedEventIsSentOnceInASaveAndNotSpentBeforeTheServiceRuns()
    {
        using var player = Player.Playing(Fixture.TutorialDone, game => game.Analytics.SendEventWithPrefCheck("once"));
        for (var run = 0; run < 2; run++)
        {
            player.Game.Analytics.SendEventWithPrefCheck("once");
            player.Game.Analytics.SendEvent("each");
            player.Restart();
        }
        Assert.Equal(["once", "each", "each"], player.AnalyticsEvents);
        Assert.Equal(1, player.Get("CMGEonce"));
    }
}
