namespace CartridgeMogul.Workshop;

/// <summary>A level with a wheel, one with a boost, the notice after the first, and the fourth's furniture and chest.</summary>
public sealed class LevelUpChapter : IGalleryChapter
{
    /// <summary>Arranges a save whose next tick offers the reward of that level.</summary>
    public static Action<GameManager> Reaching(int level) =>
        game =>
        {
            var saved = game.Saved;
            saved.Level.Value = saved.ThreeTabCustomizeAnimation.Value = saved.LevelAfterCustomize.Value = level - 1;
            saved.LevelCurrency.Value = new LevelTable(game.Data.LevelUpgradeDatas).Threshold(level);
        };

    /// <summary>A save whose next tick reaches the fourth level, whose furniture comes with the free icon pack.</summary>
    public static Action<GameManager> ReachingTheFreePack =>
        game =>
        {
            Reaching(4)(game);
            new TutorialsShare().Write(Fixture.MidGame, game);
            game.RateTheGame.Value = game.ShowMissionNotification.Value = true;
        };

    /// <summary>Spins the level's wheel and claims what it stops on.</summary>
    public static void SpinAndClaim(Player player)
    {
        foreach (var button in (string[])["level-up/bonus-spin", "level-up/spin", "level-up/claim"])
            player.ClickWhenReady(button);
    }

    public void Visit(Tour tour)
    {
        var player = tour.Play(Fixture.TutorialDone, Reaching(2));
        player.WaitFor("level-up/bonus-spin");
        tour.Snap("level-up-gifts", settle: 2.5);
        player.Click("level-up/bonus-spin");
        tour.Snap("level-up-wheel");
        player.Click("level-up/spin");
        tour.Snap("level-up-wheel-stopped", settle: 3);
        tour.Snap("level-up-won", settle: 2);

        foreach (var level in (int[])[20, 25])
        {
            player = tour.Play(Fixture.MidGame, Reaching(level));
            player.WaitFor("level-up/claim");
            tour.Snap($"level-up-boost-{level}", settle: 2.5);
        }
        tour.Play(Fixture.TutorialDone).Game.Ui.CustomizeClaimTwo.ToggleMissionNotification(true);
        tour.Snap("level-up-missions-unlocked");
        VisitLevelFour(tour);
    }

    /// <summary>The furniture arrives in its puff on the main screen, and only then does the free pack's chest open.</summary>
    private static void VisitLevelFour(Tour tour)
    {
        var player = tour.Play(Fixture.TutorialDone, ReachingTheFreePack);
        SpinAndClaim(player);
        tour.Snap("level-up-4-furniture-arrives", settle: 0.2);
        player.WaitFor("pack-chest");
        tour.Snap("level-up-4-chest");
    }
}
