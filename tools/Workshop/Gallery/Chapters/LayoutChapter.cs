/*
 * Uses two mid-game players: the first scrolls the accessory list and follows one row into the
 * layout editor, the second starts with the waiting date reset so that the list offers an
 * accessory for a video.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The accessory list, and the layout editor that it leads to.</summary>
public sealed class LayoutChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        var player = tour.Play(Fixture.MidGame, game => game.Accessories.Unlock(17));
        player.Click("main/customise");
        tour.Snap("accessories-placed");
        var list = (ScrollView)player.Require("customise/list");
        // Row 20 lies further down the list and has to be scrolled into view first.
        list.Reveal(player.Require("customise/row-20"));
        tour.Snap("accessories-to-come");

        // Locating an accessory leaves the list for the editor with that piece selected.
        player.Click("customise/locate-8");
        tour.Snap("layout-selected", settle: 0.6);
        player.Click("layout/accept");
        tour.Snap("layout");
        player.Click("layout/reset");
        tour.Snap("layout-reset");
        player.Click("layout-reset/floor-1");
        tour.Snap("layout-confirm");

        player = tour.Play(Fixture.MidGame, game => game.Saved.CustomizationBufferDate.Reset());
        player.Wait(1);
        player.Click("main/customise");
        tour.Snap("accessories-offer");
        player.WatchVideo("customise/video-14");
        tour.Snap("accessory-claim");
        player.Click("accessory/claim");
        // The settle is short so that the arrival is caught before it ends.
        tour.Snap("accessory-arriving", settle: 0.2);
    }
}
