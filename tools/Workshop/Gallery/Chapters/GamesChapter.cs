/*
 * Covers a game's life in two separate runs. The first starts from the first-day save and goes
 * through the wizard to the launch button; the second starts from mid-game, where launched games
 * already have players and reviews, and ends with an icon trial running out.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The games tab, the making and editing of a game, and its statistics.</summary>
public sealed class GamesChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        MakeAGame(tour);
        LookAfterAGame(tour);
    }

    private static void MakeAGame(Tour tour)
    {
        // Replaces the fixture's balance of 500, so that the second game can be bought.
        var player = tour.Play(Fixture.TutorialDone, game => game.Saved.Currency.Value = 20_000);
        player.Click("main/manage");
        tour.Snap("games-first");
        player.Click("games/stats-0");
        player.FollowTutorial();
        // GamesShare gives the first-day game no players and so writes no reviews for it.
        tour.Snap("games-no-reviews");
        player.Click("statistics/close");

        player.Click("games/buy-1");
        tour.Snap("wizard-name");
        player.Click("wizard/next");
        // The wizard asks its questions in the order of ChoiceKind.All, one page each, so this
        // loop must keep that order.
        foreach (var kind in ChoiceKind.All)
        {
            player.Click($"wizard/{kind.Name}-4");
            tour.Snap($"wizard-{kind.Name}");
            player.Click("wizard/next");
        }
        tour.Snap("wizard-icon-kind");
        player.Click("wizard/premade");
        player.Click("wizard/icon-1");
        tour.Snap("wizard-icons");
        player.Click("wizard/next");
        // The stages pass by themselves, and a settle of 1.05 before each picture keeps pace with
        // them.
        for (var stage = 1; stage <= 5; stage++)
            tour.Snap($"development-{stage}", settle: 1.05);
        player.WaitFor("development/launch");
        tour.Snap("development-launch");
    }

    private static void LookAfterAGame(Tour tour)
    {
        var player = tour.Play(
            Fixture.MidGame,
            game =>
            {
                game.Saved.ResetHirePercent.Value = 15;
                game.Saved.ResetPerSecond.Value = 40;
            }
        );
        // Mid-game launches 14 games, indices 0 to 13, so index 9 exists here and in the steps
        // below.
        player.Game.Ui.ThreeTab.OnEnterAnimation(ManagementTab.Games, itemIndex: 9);
        tour.Snap("games-pointed-at");
        player.Click("manage/rename");
        tour.Snap("games-company-name");
        player.Click("company-name/close");

        player.Click("games/stats-9");
        tour.Snap("games-statistics");
        player.Click("statistics/reviews");
        tour.Snap("games-reviews", settle: 21);
        player.Click("statistics/close");

        player.Click("games/edit-9");
        // Next is clicked until the icon page shows, which spares this code the number of pages.
        // The loop ends only when that button is seen.
        while (!player.Sees("wizard/premade"))
            player.Click("wizard/next");
        player.Click("wizard/premade");
        tour.Snap("wizard-pack-icons");
        // Shortened before the trial begins, so that its end can be waited for below.
        player.Game.RemoteParameters.IconTrialTime.Value = 1;
        player.Click("wizard/pack-2iconbundle2");
        player.WaitFor("pack-trial/watch");
        player.WatchVideo("pack-trial/watch");
        tour.Snap("wizard-updated");
        player.Click("game-updated/close");
        tour.Snap("games-icon-on-trial", settle: 2);
        // Longer frames make the wait cheap: at 0.25 seconds each, 90 seconds take at most 360
        // frames.
        player.FrameSeconds = 0.25f;
        player.WaitFor("icon-expired/close", atMostSeconds: 90);
        tour.Snap("games-icon-expired");
    }
}
