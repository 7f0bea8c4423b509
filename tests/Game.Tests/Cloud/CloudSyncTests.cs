using System.Text.Json.Nodes;

namespace CartridgeMogul.Tests;

public sealed class CloudSyncTests : IDisposable
{
    private readonly DirectoryInfo cloud = Directory.CreateTempSubdirectory("cartridge-mogul-cloud-");

    private string BackupFile => Assert.Single(cloud.GetFiles("*.json", SearchOption.AllDirectories)).FullName;
    private JsonObject Backup => Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(BackupFile)));

    public void Dispose() => cloud.Delete(recursive: true);

    [Fact]
    public void ALateGameTravelsToASecondDeviceAndPlaysOn()
    {
        BackUp(Fixture.LateGame);
        var sent = Backup;
        using var player = Device(Fixture.TutorialDone);

        player.SignIn("Ada@Example.org ");
        Assert.Equal(
            ["Level 1", "-", "Level 60", $"{sent["spd_ctxt"]}"],
            ((string[])["device-level", "device-prestige", "cloud-level", "cloud-balance"]).Select(name =>
                player.TextOf($"save-choice/{name}")
            )
        );
        player.TakeCloudSave();

        // These are the top bar's texts, and what any start and its first second of play move on.
        string[] moving = ["spd_ctxt", "spd_lvlbr", "spd_c", "spd_lvlc", "spd_pi", "lb_hld", "lb_lsc", "dealsData"];
        var arrived = JsonNode.Parse(PlayerCloudData.ToJson(player.Game));
        Assert.All(
            sent.ExceptBy(moving, member => member.Key),
            member =>
                Assert.Equal(
                    $"{member.Key} {member.Value?.ToJsonString()}",
                    $"{member.Key} {arrived?[member.Key]?.ToJsonString()}"
                )
        );
        player.WaitUntil(() => player.Game.Ui.Loading.LoadingDone);
        Assert.False(player.Sees("ad/close"));
        Assert.Equal("Level 60", player.TextOf("main/level"));
        Assert.True(player.Game.Currency.Currency > BigInteger.Parse($"{sent["spd_c"]}"));
    }

    [Fact]
    public void TheRecordIsStagedInTheDataFolderOnlyWhileItTravels()
    {
        using var player = Device(Fixture.MidGame);
        var staging = Path.Combine(player.DataFolder, "trash.json");
        player.SignIn();
        Assert.False(File.Exists(staging));

        player.Quit();
        player.Start();
        player.WaitUntil(() => File.Exists(staging));
        var staged = File.ReadAllText(staging);
        player.WaitUntil(() => !File.Exists(staging));
        Assert.Equal(staged, File.ReadAllText(BackupFile));
    }

    [Fact]
    public void TheOldSceneWritesNothingAfterARestore()
    {
        BackUp(Fixture.MidGame);
        using var player = Device(Fixture.LateGame);
        player.SignIn();
        Assert.Equal($"{player.Game.Currency.Currency}", player.Get("gamescore"));

        player.Click("save-choice/cloud");
        player.Click("save-confirm/yes");
        var restored = player.Memory?.Load().ToDictionary();
        player.Wait(2);
        player.Quit();

        Assert.Equal(restored, player.Memory?.Load());
        Assert.Equal<object?>([$"{Backup["spd_c"]}", 1], [player.Get("gamescore"), player.Get("CheckServerPanelData")]);
    }

    [Fact]
    public void KeepingTheDeviceReplacesTheBackupNowAndAtEachStart()
    {
        BackUp(Fixture.LateGame);
        using var player = Device(Fixture.MidGame);
        player.SignIn();
        player.Click("save-choice/cloud");
        player.Click("save-confirm/close");
        player.PressKey(Key.Escape);
        player.Click("save-choice/device");
        player.Click("save-confirm/yes");
        player.Wait(2);
        Assert.Equal(15, (int?)Backup["spd_lvl"]);
        player.Click("settings/close");
        Assert.False(player.Game.Ui.AnyPanelOpen);

        player.Game.Saved.GoldKey.Value = 77;
        player.Restart();
        player.Wait(2);

        Assert.Equal(77, (int?)Backup["spd_gk"]);
        player.Click("main/settings");
        Assert.Equal(CloudErrands.UsualEmail, player.TextOf("settings/email"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("<html>Please log in to the hotel network</html>")]
    [InlineData("""{"spd_lvl":9,"reset_pl":1,"spd_gk":5,"gm_naptdt":[2026,2,30,0,0,0]}""")]
    [InlineData("""{"spd_lvl":9,"reset_pl":1,"spd_gk":5,"iconbundlelocal":[{"1":"Mission1"}]}""")]
    public void AnUnreadableBackupChangesNothingOnEitherSide(string damaged)
    {
        BackUp(Fixture.TutorialDone);
        File.WriteAllText(BackupFile, damaged);
        using var player = Device(Fixture.TutorialDone);

        player.SignIn();
        player.Click("sign-in-failed/close");

        Assert.True(player.CanClick("settings/sign-in") && player.CanClick("settings/close"));
        Assert.False(player.Game.Currency.CloudDataAvailable);
        player.Restart();
        player.Wait(5);
        Assert.Equal((1, 0), (player.Game.Saved.Level.Value, player.Game.Saved.GoldKey.Value));
        Assert.Equal(damaged, File.ReadAllText(BackupFile));
    }

    [Fact]
    public void BackingOutOrHavingNoNetworkOffersAnotherTry()
    {
        using var player = Device(Fixture.TutorialDone);
        player.SignIn("ada");
        Assert.True(player.Sees("account/complaint"));
        player.Click("account/close");
        Assert.False(player.Game.Audio.ForceMuted);

        player.Click("sign-in-failed/yes");
        player.Host.NetworkReachable = false;
        player.SignIn();
        player.Click("sign-in-failed/yes");
        player.Host.NetworkReachable = true;
        player.SignIn();

        Assert.True(player.Sees("settings/tick") && player.CanClick("settings/close"));
        Assert.Equal(CloudErrands.UsualEmail, $"{Backup["spd_email"]}");
    }

    [Fact]
    public void DeletingSignsOutOnlyOnceTheBackupIsGone()
    {
        using var player = Device(Fixture.TutorialDone);
        player.SignIn();
        var file = BackupFile;
        player.Host.NetworkReachable = false;
        player.DeleteBackup();
        player.Click("delete-failed/close");
        Assert.True(File.Exists(file) && player.Sees("settings/tick") && player.CanClick("settings/close"));

        player.DeleteBackup();
        player.Host.NetworkReachable = true;
        player.Click("delete-failed/yes");
        player.WaitForCloud();

        Assert.True(player.CanClick("settings/sign-in") && !player.Sees("settings/delete"));
        player.Restart();
        player.Wait(5);
        Assert.False(File.Exists(file));
        Assert.Equal<object?>(["null", 0], [player.Get("UserEmail"), player.Get("CheckServerPanelData")]);
    }

    [Fact]
    public void AnUnpluggedDriveIsNotAnEmptyCloud()
    {
        using var player = Device(Fixture.TutorialDone, Path.Combine(cloud.FullName, "drive", "saves"));

        player.SignIn();

        Assert.Contains("sign-in-failed", player.Panels);
        Assert.Empty(cloud.GetFileSystemInfos());
    }

    private Player Device(Fixture fixture, string? address = null) =>
        Player.Playing(fixture, options: new() { Settings = new(CloudAddress: address ?? cloud.FullName) });

    private void BackUp(Fixture fixture)
    {
        using var first = Device(fixture);
        first.SignIn();
    }
}
