/*
 * Runs four independent visits, each on a mid-game player of its own, so that a pack bought or
 * tried in one does not change another. The editor visit ends in a purchase, the trial visit in a
 * running trial, and the other two catch chests that depend on what is owned and on the date.
 * Short settles catch animations midway, and ClickWhenReady is used where a button may not be
 * there yet.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The icon editor with its tutorial, and the icon packs' chests and trial.</summary>
public sealed class IconsChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        VisitEditor(tour, tour.Play(Fixture.MidGame));
        VisitTrial(tour, tour.Play(Fixture.MidGame));
        VisitGift(tour);
        VisitLargestPack(tour);
    }

    private static void VisitEditor(Tour tour, Player player)
    {
        player.OpenIconEditor();
        tour.Snap("icon-editor-empty");
        // IconsShare marks the icon tutorial as completed, so it has to be called up through help.
        player.Click("icon-editor/help");
        player.FollowIconTutorial(step =>
        {
            // The tutorial is followed in full, but only these steps are pictured.
            if (step is 1 or 4 or 16 or 23 or 31 or 33 or 44)
                tour.Snap($"icon-tutorial-{step:D2}");
        });
        player.Click("icon-editor/tab-pictures");
        tour.Snap("icon-editor");
        player.Click("icon-editor/finish");
        tour.Snap("icon-preview");
        player.Click("icon-preview/close");
        player.Click("icon-editor/2iconbundle2");
        tour.Snap("pack-trial", settle: 1.2);
        player.Click("pack-trial/buy");
        tour.Snap("pack-chest-sale", settle: 2.6);
        player.Click("pack-chest/icon-0");
        tour.Snap("pack-chest-zoom");
        player.ClickWhenReady("pack-chest/buy");
        player.ClickWhenReady("till/confirm");
        tour.Snap("pack-reward", settle: 2.6);
        // The order is that of the panels: the reward closes first, then the icon is finished,
        // saved and acknowledged, which leads back to the games list.
        foreach (
            var button in (string[])
                ["pack-reward/close", "icon-editor/finish", "icon-preview/save", "game-updated/close"]
        )
            player.ClickWhenReady(button);
        tour.Snap("icon-in-games-list", settle: 3);
    }

    private static void VisitTrial(Tour tour, Player player)
    {
        tour.Snap("pack-on-sale");
        player.OpenIconPage();
        player.ClickWhenReady("wizard/premade");
        tour.Snap("pack-in-picker");
        player.Click("wizard/pack-0iconbundle2");
        player.ClickWhenReady("pack-trial/watch");
        // The trial starts from a finished video, so this must come before the notice can be
        // closed.
        player.FinishVideo();
        player.ClickWhenReady("game-updated/close");
        tour.Snap("pack-trial-in-games-list", settle: 3);
        player.OpenIconPage();
        player.ClickWhenReady("wizard/premade");
        // The same pack is picked again while its trial runs, which shows the panel in its other
        // form.
        player.ClickWhenReady("wizard/pack-0iconbundle2");
        tour.Snap("pack-trial-running", settle: 1.2);
    }

    private static void VisitLargestPack(Tour tour)
    {
        // The start is moved three days on, because the pack on offer depends on the date.
        var player = tour.Play(Fixture.MidGame, options: new() { Now = PlayerOptions.UsualStart.AddDays(3) });
        player.Click("main/icon-pack");
        tour.Snap("pack-chest-ten-icons", settle: 2.8);
    }

    private static void VisitGift(Tour tour)
    {
        // The fixture already owns the free pack, so the packs are forgotten for the gift chest to
        // come up again.
        var player = tour.Play(Fixture.MidGame, IconErrands.ForgetPacks);
        tour.Snap("pack-chest-gift", settle: 1.2);
        player.Click("pack-chest/open");
        tour.Snap("pack-chest-gift-open", settle: 1.6);
        player.Click("pack-chest/claim");
        tour.Snap("pack-flight", settle: 0.6);
    }
}
