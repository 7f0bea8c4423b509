using System.Text.Json.Nodes;

namespace CartridgeMogul.Tests;

/// <summary>Two computers that share one cloud, played in turn by one player, whatever the cloud is.</summary>
/// <param name="computer">Starts a computer of its own on the shared cloud.</param>
/// <param name="backup">The usual account's backup, or null while there is none.</param>
internal sealed class TwoComputers(Func<Fixture, Player> computer, Func<JsonObject?> backup)
{
    private int Keys => (int?)backup()?["spd_gk"] ?? -1;

    /// <summary>A start replaces only its own backup, takes another's if nothing was played since, and else asks.</summary>
    public void TakeTurns()
    {
        // The laptop has only just been set up; the studio lives on the desktop.
        using var laptop = computer(Fixture.TutorialDone);
        laptop.SignIn();
        using var desktop = computer(Fixture.MidGame);
        desktop.SignIn();
        desktop.Click("save-choice/device");
        desktop.Click("save-confirm/yes");
        desktop.Wait(3);
        Assert.Equal(15, (int?)backup()?["spd_lvl"]);

        // Nobody has touched the laptop since it signed in, so its next start follows the desktop without a word.
        Restart(laptop);
        laptop.WaitUntil(() => laptop.Game.Currency.PlayerLevel == 15 && laptop.Game.Ui.Loading.LoadingDone);
        laptop.Wait(5);
        Assert.DoesNotContain("save-choice", laptop.Panels);

        PlayOn(laptop, keys: 77);
        Restart(laptop);
        Assert.Equal(77, Keys);

        // The desktop has been played since its upload and the backup has moved on: neither studio simply gives way.
        PlayOn(desktop, keys: 5);
        Restart(desktop);
        Assert.Contains("save-choice", desktop.Panels);
        Assert.Equal(77, Keys);
        desktop.TakeCloudSave();
        desktop.Wait(5);
        Assert.Equal(77, desktop.Game.Saved.GoldKey.Value);
        PlayOn(desktop, keys: 78);
        Restart(desktop);
        Assert.Equal(78, Keys);

        // Nobody has touched the laptop since its own upload, so it follows the desktop again.
        Restart(laptop);
        laptop.WaitUntil(() => laptop.Game.Saved.GoldKey.Value == 78 && laptop.Game.Ui.Loading.LoadingDone);
        laptop.Wait(5);
        Assert.DoesNotContain("save-choice", laptop.Panels);
        Assert.Equal(78, Keys);
    }

    /// <summary>Deleting the backup on one computer signs the other out at its next start, and leaves the cloud empty.</summary>
    public void DeleteOnOne()
    {
        using var desktop = computer(Fixture.MidGame);
        desktop.SignIn();
        using var laptop = computer(Fixture.TutorialDone);
        laptop.SignIn();
        laptop.TakeCloudSave();
        laptop.Wait(5);
        laptop.ClickWhenReady("main/settings");
        laptop.DeleteBackup();
        Assert.Null(backup());

        Restart(desktop);
        desktop.ClickWhenReady("main/settings");

        Assert.Null(backup());
        Assert.True(desktop.CanClick("settings/sign-in"));
        Assert.Equal<object?>(["null", 0], [desktop.Get("UserEmail"), desktop.Get("CheckServerPanelData")]);
    }

    /// <summary>
    /// Two computers that both played on one backup start together and both go to upload it: the one that comes
    /// second finds the other's studio there and asks, rather than replacing it.
    /// </summary>
    public void CrossStarts()
    {
        var (desktop, laptop) = BothOnOneBackup();
        using (desktop)
        using (laptop)
        {
            PlayOn(desktop, keys: 5);
            PlayOn(laptop, keys: 6);
            desktop.Quit();
            laptop.Quit();
            var (desktopFound, laptopFound) = (Found(desktop), Found(laptop));
            desktop.StartWithoutAds();
            laptop.StartWithoutAds();
            while (Found(desktop) == desktopFound || Found(laptop) == laptopFound)
            {
                desktop.Frame();
                laptop.Frame();
            }
            desktop.WaitUntil(() => !desktop.Sees("cloud-note") && desktop.Game.Ui.Loading.LoadingDone);
            Assert.Equal(5, Keys);

            laptop.WaitUntil(() => laptop.Panels.Contains("save-choice"));
            Assert.Equal(5, Keys);
            laptop.Click("save-choice/device");
            laptop.Click("save-confirm/yes");
            laptop.WaitForCloud();
            Assert.Equal(6, Keys);
        }
    }

    /// <summary>Keeping this computer's studio after another computer has uploaded meanwhile is refused, and asked again.</summary>
    public void RefuseAStaleChoice()
    {
        var (desktop, laptop) = BothOnOneBackup();
        using (desktop)
        using (laptop)
        {
            BothPlayedUntilTheDesktopAsks(desktop, laptop);
            PlayOn(laptop, keys: 10);
            Restart(laptop);
            Assert.Equal(10, Keys);

            desktop.Click("save-choice/device");
            desktop.Click("save-confirm/yes");
            desktop.WaitForCloud();
            Assert.Equal(10, Keys);
            Assert.Contains("save-choice", desktop.Panels);
            desktop.Click("save-choice/device");
            desktop.Click("save-confirm/yes");
            desktop.WaitForCloud();
            Assert.Equal(5, Keys);
        }
    }

    /// <summary>A backup deleted while the other computer asks is said to be gone, and comes back only if the player says so.</summary>
    public void DeleteWhileAsking(bool backUpAnyway)
    {
        var (desktop, laptop) = BothOnOneBackup();
        using (desktop)
        using (laptop)
        {
            BothPlayedUntilTheDesktopAsks(desktop, laptop);
            laptop.ClickWhenReady("main/settings");
            laptop.DeleteBackup();

            desktop.Click("save-choice/device");
            desktop.Click("save-confirm/yes");
            desktop.WaitForCloud();
            Assert.Null(backup());
            Assert.Contains("backup-gone", desktop.Panels);
            desktop.Click(backUpAnyway ? "backup-gone/yes" : "backup-gone/close");
            desktop.WaitForCloud();

            Assert.Equal(backUpAnyway ? 5 : -1, Keys);
            Assert.Equal(backUpAnyway ? 1 : 0, desktop.Get("CheckServerPanelData"));
            Restart(desktop);
            Assert.DoesNotContain("save-choice", desktop.Panels);
            Assert.Equal(backUpAnyway ? 5 : -1, Keys);
        }
    }

    /// <summary>The laptop uploads 9 keys first; the desktop, with 5, is then asked which studio to keep.</summary>
    private void BothPlayedUntilTheDesktopAsks(Player desktop, Player laptop)
    {
        PlayOn(laptop, keys: 9);
        Restart(laptop);
        PlayOn(desktop, keys: 5);
        Restart(desktop);
        Assert.Contains("save-choice", desktop.Panels);
    }

    /// <summary>
    /// The desktop made the backup and the laptop took it, but went offline before its next start could upload it
    /// again: both last synced the same backup.
    /// </summary>
    private (Player Desktop, Player Laptop) BothOnOneBackup()
    {
        var desktop = computer(Fixture.MidGame);
        desktop.SignIn();
        var laptop = computer(Fixture.TutorialDone);
        laptop.SignIn();
        laptop.TakeCloudSave();
        laptop.Host.NetworkReachable = false;
        laptop.WaitUntil(() => laptop.Game.Ui.Loading.LoadingDone);
        laptop.Wait(5);
        laptop.Host.NetworkReachable = true;
        return (desktop, laptop);
    }

    private static int Found(Player player) =>
        player.Log.Messages.Count(line => line.Contains("found data on server side"));

    /// <summary>Anything that the player does counts, and prestige keys are easy to follow.</summary>
    private static void PlayOn(Player player, int keys)
    {
        if (!player.Panels.Contains("settings"))
            player.ClickWhenReady("main/settings");
        player.Click("settings/close");
        player.Game.Saved.GoldKey.Value = keys;
    }

    /// <summary>A start looks at the cloud without a word, and is done within a few seconds.</summary>
    private static void Restart(Player player)
    {
        player.Restart();
        player.Wait(5);
    }
}
