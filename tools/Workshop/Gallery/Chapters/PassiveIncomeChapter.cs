/*
 * Takes one player through the income jar's states in a fixed order, where each step builds on the
 * last: time away fills it, a longer absence fills it further, doubling is switched on directly,
 * and collecting empties it.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The jar as it fills, is doubled and is emptied.</summary>
public sealed class PassiveIncomeChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        var player = tour.Play(
            Fixture.TutorialDone,
            game => game.Saved.CapacityHourPercentCurrency.Add(12.5f, game.Now.AddDays(1))
        );
        player.Minimise();
        player.Away(TimeSpan.FromHours(2));
        player.Restore();
        player.Click("main/income");
        tour.Snap("income-filling");
        player.Restart(away: TimeSpan.FromHours(8));
        // The tour already holds this player, so this disposes nothing and only applies the
        // language again after the restart.
        tour.Follow(player);
        tour.Snap("income-full");
        player.Game.Ui.PassiveIncome.WatchedAdPassiveIncome.Value = true;
        player.Game.Ui.PassiveIncome.OnEnterAnimation();
        tour.Snap("income-doubled");
        player.Click("income/collect");
        tour.Snap("income-notifications", settle: 3);
    }
}
