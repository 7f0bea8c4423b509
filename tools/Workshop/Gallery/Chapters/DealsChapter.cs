/*
 * Makes chosen deals due before the game starts and pictures what then opens by itself. The
 * numbered deals need no input; the last two runs show deals of which a part is already owned, one
 * through a purchase and one through a value set beforehand.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Each special deal, and the forms that a deal takes as it is bought.</summary>
public sealed class DealsChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        foreach (var number in Enumerable.Range(1, 8))
        {
            // A fresh save for each number keeps one deal from affecting the next.
            tour.Play(Fixture.TutorialDone, game => game.MakeDealDue(number));
            tour.Snap($"deal-{number}");
        }

        var player = tour.Play(
            Fixture.MidGame,
            game =>
            {
                game.MakeDealDue(3);
                game.Ui.MainMenu.AutoClicker.GrantForGood();
            }
        );
        // Buying one part is what brings up the receipt, and the deal must then be reopened from
        // its button to show the rest.
        player.Buy("deal/part-1");
        tour.Snap("deal-receipt");
        player.Click("receipt/close");
        tour.Snap("deal-button");
        player.Click("main/deal");
        tour.Snap("deal-half-bought");

        tour.Play(
            Fixture.MidGame,
            game =>
            {
                game.MakeDealDue(8);
                game.Deals.AllDeals[6].Parts[0].Granted.Value = true;
                game.Ui.MainMenu.AutoClicker.GrantForGood();
            }
        );
        tour.Snap("deal-one-part-left");
    }
}
