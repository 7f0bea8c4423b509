/*
 * Takes one mid-game player through the account panels in a single chain, where each picture
 * depends on the state that the last step left. Turning the host's network off and on produces the
 * failures, and a late-game backup left beforehand produces the choice between two saves. The end
 * replaces that backup's content with a broken file and restarts to show how the game reports it.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Signing in, choosing between two studios, and what can go wrong.</summary>
public sealed class CloudChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        var player = tour.Play(Fixture.MidGame);
        // The backup must differ from the mid-game save on the device and exist before signing in,
        // or there would be nothing to choose between.
        CloudErrands.LeaveBackup(player.Game, Fixture.LateGame);

        player.OpenAccountChooser();
        tour.Snap("cloud-account");
        player.Type("ada");
        player.Click("account/sign-in");
        tour.Snap("cloud-account-invalid");
        player.Click("account/close");
        player.Host.NetworkReachable = false;
        player.SignIn();
        tour.Snap("cloud-sign-in-failed");
        player.Host.NetworkReachable = true;
        // Saying yes leads back to the account panel, so the network has to be on again by now.
        player.Click("sign-in-failed/yes");
        player.Type(CloudErrands.UsualEmail);
        player.Click("account/sign-in");
        tour.Snap("cloud-working", settle: 1);
        player.WaitForCloud();
        tour.Snap("cloud-choice");
        player.Click("save-choice/cloud");
        tour.Snap("cloud-confirm-cloud");
        // Closing the confirmation returns to the choice, which lets the same run picture the
        // other answer.
        player.Click("save-confirm/close");
        player.Click("save-choice/device");
        tour.Snap("cloud-confirm-device");
        player.Click("save-confirm/yes");
        player.WaitForCloud();
        tour.Snap("cloud-signed-in");
        player.Host.NetworkReachable = false;
        player.DeleteBackup();
        tour.Snap("cloud-delete-failed");
        player.Click("delete-failed/close");

        // A start that cannot back up says so in the corner, and the settings keep saying it.
        player.Restart();
        tour.Snap("cloud-not-backed-up");
        player.Wait(7);
        player.Click("main/settings");
        tour.Snap("cloud-trouble");
        player.Click("settings/close");
        player.Host.NetworkReachable = true;

        var damage = Path.Combine(player.DataFolder, "damage.json");
        // The text stops after the colon, so it is not valid JSON and cannot be parsed as a save.
        File.WriteAllText(damage, "{\"spd_lvl\":");
        player
            .Game.Session.CloudFiles.Upload(
                CloudAccount.FileOf(CloudAccount.Of(CloudErrands.UsualEmail)?.UserId ?? ""),
                damage,
                replacing: ""
            )
            .Wait();
        // Wait has blocked until the upload ended, so this start meets the damaged file.
        player.Restart();
        player.Wait(8);
        player.Click("main/settings");
        tour.Snap("cloud-damaged-settings");
        player.Click("settings/replace");
        tour.Snap("cloud-damaged");
    }
}
