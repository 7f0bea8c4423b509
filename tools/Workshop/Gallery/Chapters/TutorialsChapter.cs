/*
 * Snaps the tutorials step by step, first for a new player and then for each feature twice, with
 * and without the banner. A fresh mid-game player is started for each pass, so one tutorial cannot
 * affect the next.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Every step of every tutorial, the features' both over the banner and without it, and the test panel.</summary>
public sealed class TutorialsChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        var player = tour.Play(Fixture.NewPlayer);
        player.FoundStudio();
        SnapSteps(tour, player, "first");

        foreach (var feature in FeatureTutorial.All)
        foreach (var adsRemoved in (bool[])[false, true])
        {
            player = tour.Play(
                Fixture.MidGame,
                game =>
                {
                    // The feature is forgotten before play starts, so that its tutorial can run
                    // again in this save.
                    feature.Forget(game);
                    game.NoAdPurchased.Value = adsRemoved;
                }
            );
            feature.WalkUpTo(player);
            SnapSteps(tour, player, feature.Name + (adsRemoved ? "-no-banner" : ""));
        }

        tour.Play(Fixture.MidGame, options: new() { TestMode = true }).Click("main/test-panel");
        tour.Snap("test-panel");
    }

    private static void SnapSteps(Tour tour, Player player, string name)
    {
        // Raised before use, so the first step of the first tutorial is named "tutorial-first-01".
        var count = 0;
        player.FollowTutorial(_ =>
        {
            tour.Snap($"tutorial-{name}-{++count:00}", settle: 0.6);
            return true;
        });
    }
}
