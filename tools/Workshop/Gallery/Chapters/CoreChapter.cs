/*
 * Plays three stages of a save in turn, each from its own fixture, and pictures the main screen
 * and what opens over it. States that play would reach slowly or by chance are arranged before the
 * start or set directly on the running game. Within a stage the panels are closed again before the
 * next step, since the same player goes on.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Loading, the main screen in its states, and its small panels.</summary>
public sealed class CoreChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        FirstDay(tour);
        MidGame(tour);
        LateGame(tour);
    }

    private static void FirstDay(Tour tour)
    {
        var player = tour.Play(Fixture.TutorialDone);
        player.Tap(300, 560);
        tour.Snap("main-first-day", settle: 0.1);
        player.Click("main/customise");
        tour.Snap("main-locked");
        player.Click("locked/close");
        player.PressKey(Key.Escape);
        tour.Snap("quit");
        player.Click("quit/close");
        player.Click("main/settings");
        player.Click("settings/language");
        tour.Snap("language");
        player.Click("language/close");
        player.Click("settings/close");
        // Queues the trouble by hand, so the notice appears without a write having to fail.
        player.Memory?.Troubles.Enqueue(SaveTrouble.WriteFailed);
        tour.Snap("save-trouble");
        player.Click("save-trouble/close");
        // A press at 800 followed by a move to 1100 drags the view by 300 without letting go, and
        // the long settle gives it time to come to rest.
        player.Press(new(360, 800));
        player.Wait(0.2);
        player.Session.Input.Move(new(360, 1100));
        tour.Snap("main-canal", settle: 13);
        player.Quit();
        player.Start();
        // The tour is pointed at the player again after the new start, so that the next picture
        // shows it loading.
        tour.Follow(player);
        tour.Snap("loading", settle: 3);
    }

    private static void MidGame(Tour tour)
    {
        var player = tour.Play(
            Fixture.MidGame,
            game => game.Ui.MainMenu.AutoClicker.Grant(60),
            new() { TestMode = true }
        );
        tour.Snap("main-test-mode");

        // A second player replaces the first, because test mode and the network are options given
        // at the start.
        player = tour.Play(
            Fixture.MidGame,
            game => game.Tutorial.GlobalLeaderboardTutorialCompleted.Value = false,
            new() { NetworkReachable = false }
        );
        player.Wheel(360, 640, 20);
        tour.Snap("main-mid-game");
        player.Click("main/league");
        tour.Snap("main-league-offline");
    }

    private static void LateGame(Tour tour)
    {
        var player = tour.Play(
            Fixture.LateGame,
            game =>
            {
                game.Ui.MainMenu.AutoClicker.GrantForGood();
                game.Ui.MainMenu.DoubleMoney.Grant(90);
                // The dates count from the game's own clock, so the boost still has an hour and
                // the video button four minutes to go, whatever day the run takes place.
                game.Saved.PerClickPercentCurrency.Add(50, game.Now.AddHours(1));
                game.Saved.WatchAdButtonDate.Value = game.Now.AddMinutes(4);
            }
        );
        tour.Snap("main-late-game", settle: 2);
        player.Click("main/balance");
        // The balance is raised while its popup is open, so the picture shows both.
        player.Game.Currency.BoostBalance(10);
        tour.Snap("main-balance-popup");
        player.Click("main/balance");
        player.Game.Ui.UnlockAnimation.OnEnterAnimation(0, player.Game.Ui.FounderSelection.GetFloorIcon);
        tour.Snap("employee-reveal", settle: 2.2);
    }
}
