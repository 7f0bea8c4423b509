/*
 * Compares the game's network time with the device's clock while the network is missing, the
 * program is minimised, or frames run long. Each test starts a finished save, changes one of these
 * conditions and reads InternetDateTime or what depends on it.
 */
namespace CartridgeMogul.Tests;

public sealed class NetworkClockTests
{
    [Fact]
    public void OfflineTheLeagueSumsWaitAndAnAdFreeWeekSurvivesTheFirstTimeRead()
    {
        using var player = Player.Playing(Fixture.TutorialDone, options: new() { NetworkReachable = false });
        player.Tap(300, 500);
        player.Game.GrantNoAdPurchasedTemp();
        Assert.Equal((false, 0), (player.Game.HasTimeFromInternet, (int)player.Game.Currency.LeaderboardWeekCurrency));

        player.Host.NetworkReachable = true;
        // The game must find the network again by itself within these seconds. The ad-free week
        // granted offline has to survive that first reading, and ends after seven days away.
        player.Wait(5.1);
        Assert.True(player.Game.HasTimeFromInternet && player.Game.AdsRemoved);
        player.Restart(TimeSpan.FromDays(7));
        Assert.False(player.Game.AdsRemoved);
    }

    [Fact]
    public void WithATimeHostTheDateHeaderCountsAndNotTheDevice()
    {
        using var server = new LoopbackServer();
        // Even a 404 gives the time, because its Date header is what counts.
        server.Intercept = _ => new(404, Date: new(2027, 6, 1, 12, 0, 0));
        using var player = Player.Playing(
            Fixture.TutorialDone,
            options: new() { Settings = new(TimeHost: server.Address) }
        );

        Assert.Equal(new DateTime(2027, 6, 1), player.Game.InternetDateTime.Date);
    }

    [Theory]
    [InlineData(90, 90)]
    [InlineData(-90, 0)]
    public void TimeAwayMovesTheClockOnlyForwards(int away, int moved)
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var before = player.Game.InternetDateTime;
        player.Minimise();
        player.Away(TimeSpan.FromSeconds(away));
        player.Restore();
        // A device clock set back by 90 seconds counts as no time away. The spare second allows
        // for frames run meanwhile.
        Assert.InRange((player.Game.InternetDateTime - before).TotalSeconds, moved, moved + 1);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    public void TheClockKeepsPaceWithTheFramesWhateverTheirLength(float frameSeconds)
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.FrameSeconds = frameSeconds;
        var (network, device) = (player.Game.InternetDateTime, player.Clock.Now);
        player.Wait(300);
        var moved = (player.Game.InternetDateTime - network) - (player.Clock.Now - device);
        // The difference is how far the network time ran ahead of the device. It may lag by a
        // second and one frame, so by 1.7 seconds at frames of 0.7, but hardly lead.
        Assert.InRange(moved.TotalSeconds, -1 - frameSeconds, 0.01);
    }
}
