/*
 * Shows selling the studio and spending keys with two players. The first accepts the offer and
 * then meets it again with no money; the second starts with its tiers sold and keys in hand, to
 * show the finished panel and the key store.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Selling the studio, and spending the keys.</summary>
public sealed class PrestigeChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        var player = tour.Play(Fixture.MidGame);
        player.Click("main/prestige");
        tour.Snap("prestige-offer");
        player.Click("prestige/reset");
        tour.Snap("prestige-warning");
        player.Click("prestige-warning/yes");
        tour.Snap("prestige-reward", settle: 0.8);
        player.Click("prestige-reward/close");
        player.Game.Currency.UpdateCurrencyToZero();
        player.Click("main/prestige");
        tour.Snap("prestige-out-of-reach", settle: 3);

        player = tour.Play(
            Fixture.LateGame,
            game =>
            {
                // Writes the index of each tier into the save, joined by commas: three tiers would
                // give "0,1,2".
                game.Ui.Reset.ResetSaveData.Value = string.Join(',', Enumerable.Range(0, Balance.PrestigeTiers.Length));
                game.Saved.GoldKey.Value = 18;
                // The levels run 0, 2, 4, 1, 3 and then repeat, so neighbouring items are drawn at
                // different levels.
                foreach (var (index, level) in game.Ui.PrestigeStore.ItemLevels.Index())
                    level.Value = index * 2 % 5;
            }
        );
        player.Click("main/prestige");
        tour.Snap("prestige-completed");
        player.Click("prestige/close");
        player.Click("main/prestige-store");
        tour.Snap("prestige-store");
        player.Click("prestige-store/buy-3");
        tour.Snap("prestige-store-question");
        player.Click("prestige-confirm/close");
        player.Click("prestige-store/buy-0");
        tour.Snap("prestige-store-caution");
    }
}
