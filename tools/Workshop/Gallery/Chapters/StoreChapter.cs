/*
 * Follows one player from a purchase they cannot afford, through the store's offers and a failed
 * offline payment, to three kinds of picture after buying: a receipt, a cash receipt and the store
 * with things owned. The purchases add up, so their order decides what the last picture shows.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The store from the empty wallet to the receipt.</summary>
public sealed class StoreChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        var player = tour.Play(Fixture.MidGame, game => game.Ui.Store.StoreNotificationActive.Value = true);
        player.Game.Ui.StoreNotification.OnEnterAnimation();
        tour.Snap("store-no-money");
        player.Click("no-money/yes");
        tour.Snap("store-new-packs");
        player.Click("store-level/close");
        tour.Snap("store-packs");

        // The network goes before the click so that the till opens in its offline state, and must
        // be back before the next purchase.
        player.Host.NetworkReachable = false;
        player.Click("store/remove-ads");
        tour.Snap("till-offline");
        player.Click("till-offline/close");
        tour.Snap("store-boosts");
        player.Host.NetworkReachable = true;
        player.Click("store/auto-clicker-forever");
        tour.Snap("till");
        player.Click("till/confirm");
        tour.Snap("till-receipt");

        // A cash pack pays with flying coins, whose amount rises while the receipt shows.
        player.Click("receipt/close");
        player.Click("main/store");
        player.ClickWhenReady("store/pack-1");
        player.ClickWhenReady("till/confirm");
        tour.Snap("till-receipt-cash", settle: 0.3);

        player.Click("receipt/close");
        player.Click("main/store");
        player.Wait(0.4);
        // Scrolls the opened store to bring other offers into view; the longer settle gives the
        // list time to come to rest.
        player.Wheel(360, 700, -30);
        tour.Snap("store-owned", settle: 1.5);
    }
}
