/*
 * Opens the settings and, one after another, the panels reached from them, then the rating panel,
 * all with a single player. Each panel is closed before the next click, since the following button
 * lies on the settings beneath it. States that no click here brings about, such as being signed
 * in, are set by calling the game's panels directly.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The settings with all that opens from them, and the pages of the rating panel.</summary>
public sealed class SettingsChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        var player = tour.Play(Fixture.TutorialDone);
        var ui = player.Game.Ui;
        player.Click("main/settings");
        player.Click("settings/music");
        ui.Settings.ShowFeedbackHint();
        tour.Snap("settings");
        player.Click("settings/feedback");
        tour.Snap("settings-thanks", settle: 1.4);
        player.Click("thanks/close");
        player.Click("settings/share");
        tour.Snap("settings-shared");
        player.Click("thanks/close");
        ui.Settings.Account.ToggleSignInElements("founder@example.com");
        tour.Snap("settings-signed-in");
        // A second, very long address replaces the short one, to show how the label copes with
        // text that hardly fits.
        ui.Settings.Account.ToggleSignInElements(
            "wilhelmina.featherstonehaugh-bartholomew@the-longest-running-studio-in-the-valley.example.com"
        );
        tour.Snap("settings-signed-in-long-address");
        player.Click("settings/delete");
        tour.Snap("settings-delete-backup");
        player.Click("delete-backup/close");
        player.Click("settings/more-games");
        tour.Snap("more-games");
        player.Click("more-games/close");
        player.Click("settings/close");

        ui.RatePanel.OnEnterAnimation(hasAccessory: false);
        tour.Snap("rate");
        // Closing the first page leads on to the feedback page, which is why the panel can still
        // be clicked afterwards.
        player.Click("rate/close");
        tour.Snap("rate-feedback");
        player.Click("rate/yes");
        tour.Snap("rate-thanks", settle: 1.4);
    }
}
