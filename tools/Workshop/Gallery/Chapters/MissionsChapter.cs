namespace CartridgeMogul.Workshop;

/// <summary>The missions panel with each kind of objective, the banner, and the reward box from closed to claimed.</summary>
public sealed class MissionsChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        foreach (var mission in (int[])[1, 7, 12, 13, 14, 17, 28, 52])
        {
            var reader = tour.Play(Fixture.MidGame, game => MissionsShare.Begin(game, mission));
            reader.Wait(4);
            reader.Click("main/missions");
            tour.Snap($"mission-{mission:00}");
        }

        var player = tour.Play(Fixture.MidGame, game => MissionsShare.Begin(game, 5));
        tour.Snap("mission-banner");
        player.Click("main/missions");
        player.WatchVideo("missions/skip-2");
        tour.Snap("mission-complete");
        player.WaitFor("missions/open");
        tour.Snap("mission-box");
        player.Click("missions/open");
        tour.Snap("mission-reward", settle: 1.2);
    }
}
