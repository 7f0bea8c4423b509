/*
 * Runs whole cloud errands with a temporary folder as the cloud, so that several players given the
 * same folder act as several computers. A typical test leaves a backup with BackUp, starts a
 * second device, signs in and answers the panels, then compares the backup file with the device's
 * own save. The rules under test are that neither side is replaced without an answer, that a
 * damaged or missing backup changes nothing, and that a failed errand leaves the player able to go
 * on. The longer exchanges between two computers are played by TwoComputers.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace CartridgeMogul.Tests;

public sealed class CloudSyncTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees the backup of another, and
    /// Dispose removes the folder afterwards.
    /// </summary>
    private readonly DirectoryInfo cloud = Directory.CreateTempSubdirectory("cartridge-mogul-cloud-");

    /// <summary>
    /// Fails unless the folder holds exactly one backup, so each use also checks that no second
    /// file has appeared. The content is read from disk anew each time.
    /// </summary>
    private string BackupFile => Assert.Single(cloud.GetFiles("*.json", SearchOption.AllDirectories)).FullName;
    private JsonObject Backup => Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(BackupFile)));

    /// <summary>
    /// For moments when there may rightly be no backup; Backup itself would fail then.
    /// </summary>
    private JsonObject? BackupIfAny => cloud.GetFiles("*.json", SearchOption.AllDirectories).Length > 0 ? Backup : null;

    public void Dispose() => cloud.Delete(recursive: true);

    [Fact]
    public void ALateGameTravelsToASecondDeviceAndPlaysOn()
    {
        BackUp(Fixture.LateGame);
        var sent = Backup;
        using var player = Device(Fixture.TutorialDone);

        // The capitals and the blank at the end must not matter: this has to find the backup made
        // under the usual address.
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
        // The member's name is part of both texts, so that a failure tells which member was lost
        // or changed on the way.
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
        // The amount must have grown beyond the backup's, which shows that the restored game is
        // earning and not merely displayed.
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
        // A start first fetches the backup into it, and then stages its own record there.
        var fetched = File.ReadAllText(BackupFile);
        // An empty file is one caught while it is being written, and the text of the backup is the
        // fetched copy. Only a third content is the device's own record on its way out.
        player.WaitUntil(() =>
            File.Exists(staging) && File.ReadAllText(staging) is { Length: > 0 } text && text != fetched
        );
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
        // ToDictionary takes a copy at the moment of the restore. The wait and the quit after it
        // give the old scene its chances to save, and a single value written by it would make the
        // two differ.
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
        // Backing out of the confirmation returns to the choice, and Escape does not close that
        // either: the question stays until it is answered.
        player.Click("save-choice/cloud");
        player.Click("save-confirm/close");
        player.PressKey(Key.Escape);
        player.Click("save-choice/device");
        player.Click("save-confirm/yes");
        player.Wait(2);
        // 15 is the level of this device's save, where the backup it replaces had 60.
        Assert.Equal(15, (int?)Backup["spd_lvl"]);
        player.Click("settings/close");
        Assert.False(player.Game.Ui.AnyPanelOpen);

        // A change made after the choice must reach the backup at the next start without another
        // question.
        player.Game.Saved.GoldKey.Value = 77;
        player.Restart();
        player.Wait(2);

        Assert.Equal(77, (int?)Backup["spd_gk"]);
        player.Click("main/settings");
        Assert.Equal(CloudErrands.UsualEmail, player.TextOf("settings/email"));
    }

    [Fact]
    public void WhatIsEarnedWhileChoosingIsKeptIfThePlayerQuitsWithoutAnswering()
    {
        BackUp(Fixture.LateGame);
        using var player = Device(Fixture.MidGame);
        player.SignIn();
        var atTheQuestion = player.Game.Currency.Currency;
        // The game goes on earning behind the question, and quitting there must save those
        // earnings and not the amount at sign-in.
        player.Wait(10);
        var earned = player.Game.Currency.Currency;
        Assert.True(earned > atTheQuestion);
        player.Quit();

        Assert.Equal($"{earned}", player.Get("gamescore"));
        player.StartAndLoad();
        Assert.True(player.Game.Currency.Currency >= earned);
    }

    [Fact]
    public void ARestoredDrawingIsDrawnAgainFromItsLayers()
    {
        string[] layers = ["T1I3C-1X0Y0R0F1S280A-1B-1", "T2I8C5X-90Y30R0F0S220A-1B-1", "T0I14C-1X0Y0R0F0S280A-1B-1"];
        // The first device is disposed of before the second starts, so the drawing can reach it
        // only through the backup.
        using (
            var drawer = Device(
                Fixture.MidGame,
                arrange: game =>
                    game.Ui.ThreeTab.IconCreator.SavedIconOf(0)
                        .Save([.. layers.Select(layer => LayerRecord.Parse(layer)!)])
            )
        )
            drawer.SignIn();
        using var player = Device(Fixture.MidGame);
        var png = Path.Combine(player.DataFolder, "screenshot_no_1.png");
        // This is no picture at all, so decoding below succeeds only if the file was replaced by a
        // newly drawn one.
        File.WriteAllText(png, "an icon that this computer drew");

        player.SignIn();
        player.TakeCloudSave();

        using var picture = SKBitmap.Decode(png);
        // The colours are ARGB, so the leading FF means fully opaque. Three points are enough to
        // tell that the layers were drawn in their places and colours.
        Assert.Equal(
            [0xFF2FB25F, 0xFFE0303F, 0xFFFFC531],
            [(uint)picture.GetPixel(275, 8), (uint)picture.GetPixel(50, 50), (uint)picture.GetPixel(105, 170)]
        );
    }

    /// <summary>Each is damaged in one value only, and the save would take all the others.</summary>
    public static TheoryData<string> Damage =>
        [
            "",
            "{}",
            "<html>Please log in to the hotel network</html>",
            """{"spd_lvl":9,"reset_pl":1,"spd_gk":5,"gm_naptdt":[2026,2,30,0,0,0]}""",
            """{"spd_lvl":9,"reset_pl":1,"spd_gk":5,"iconbundlelocal":[{"1":"Mission1"}]}""",
            """{"spd_lvl":9,"reset_pl":1,"spd_gk":5,"spd_c":"-1000"}""",
            """{"spd_lvl":9,"reset_pl":1,"spd_gk":-5}""",
            """{"spd_lvl":9,"reset_pl":1,"spd_gk":5,"gameData":[{"d":"-3"}]}""",
            """{"spd_lvl":9,"reset_pl":1,"spd_gk":5,"pcpc":[{"p":-50,"d":1,"m":1,"y":2030,"h":0,"e":0,"s":0}]}""",
            // More digits than the save keeps for an amount, as a text and as a bare number.
            $$"""{"spd_lvl":9,"reset_pl":1,"spd_gk":5,"spd_cn":"Mix","spd_c":"{{new string('7', 2001)}}"}""",
            $$"""{"spd_lvl":9,"reset_pl":1,"spd_gk":5,"spd_cn":"Mix","spd_c":{{new string('7', 2001)}}}""",
            $$"""{"spd_lvl":9,"reset_pl":1,"spd_gk":5,"spd_cn":{{new string('7', 10_001)}}}""",
        ];

    /// <summary>
    /// The damaged records carry level 9 and 5 gold keys where the device has 1 and 0, so a record
    /// taken in part would show. One flaw is a date that does not exist, 30 February. The file must
    /// keep its exact text through a restart too, as a start would otherwise upload.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void AnUnreadableBackupChangesNothingOnEitherSide(string damaged)
    {
        BackUp(Fixture.TutorialDone);
        File.WriteAllText(BackupFile, damaged);
        using var player = Device(Fixture.TutorialDone);
        var name = player.Game.Saved.CompanyName.Value;

        player.SignIn();
        Assert.Equal(player.Game.Translate("CloudSave/damaged"), player.TextOf("backup-damaged/message"));
        player.Click("backup-damaged/close");

        Assert.True(player.CanClick("settings/sign-in") && player.CanClick("settings/close"));
        Assert.False(player.Game.Currency.CloudDataAvailable);
        player.Restart();
        player.Wait(5);
        Assert.Equal(
            (1, 0, name),
            (player.Game.Saved.Level.Value, player.Game.Saved.GoldKey.Value, player.Game.Saved.CompanyName.Value)
        );
        Assert.Equal(damaged, File.ReadAllText(BackupFile));
    }

    [Fact]
    public void AStartThatFindsTheBackupDamagedSaysSoAndOffersToReplaceIt()
    {
        using var player = Device(Fixture.MidGame);
        player.SignIn();
        player.Click("settings/close");
        // The text breaks off after a name, as in a file that was only half written.
        File.WriteAllText(BackupFile, "{\"spd_lvl\":");

        player.Restart();
        Assert.Equal(player.Game.Translate(BackupTroubleKey), player.TextOf("cloud-note/message"));
        // The note at the start goes away by itself, but the trouble stays readable in the
        // settings, and the file is left alone until the player asks for it to be replaced.
        player.Wait(10);
        Assert.False(player.Sees("cloud-note"));
        Assert.Equal("{\"spd_lvl\":", File.ReadAllText(BackupFile));

        player.Click("main/settings");
        Assert.Equal(player.Game.Translate(BackupTroubleKey), player.TextOf("settings/trouble"));
        player.Click("settings/replace");
        player.Click("backup-damaged/yes");
        player.WaitForCloud();
        Assert.Equal(15, (int?)Backup["spd_lvl"]);
        Assert.True(player.Sees("settings/tick"));
        Assert.False(player.Sees("settings/replace"));
    }

    [Fact]
    public void AFirstSignInLeftAtItsQuestionAsksAgainAtTheNextStart()
    {
        BackUp(Fixture.LateGame);
        using var player = Device(Fixture.MidGame);
        player.SignIn();
        Assert.Contains("save-choice", player.Panels);

        // Unlike the tests that quit, this one kills the game while the question is open. The
        // sign-in must then count as unanswered, and the choice is offered again at the next
        // start.
        player.Kill();
        player.StartAndLoad();
        player.Wait(5);

        Assert.Contains("save-choice", player.Panels);
        Assert.Equal("Level 60", player.TextOf("save-choice/cloud-level"));
        player.Click("save-choice/device");
        player.Click("save-confirm/yes");
        player.WaitForCloud();
        Assert.Equal(15, (int?)Backup["spd_lvl"]);
    }

    [Fact]
    public void BackingOutClosesQuietlyAndHavingNoNetworkOffersAnotherTry()
    {
        using var player = Device(Fixture.TutorialDone);
        // Without an @ this is no address, so the panel complains and no errand starts.
        player.SignIn("ada");
        Assert.True(player.Sees("account/complaint"));
        player.Click("account/close");
        Assert.False(player.Game.Audio.ForceMuted);
        // Intersect keeps only the panels named here, so the check is that none of the three
        // sign-in panels stayed open over the settings.
        Assert.Equal(["settings"], player.Panels.Intersect(["settings", "sign-in-failed", "cloud-wait", "account"]));
        Assert.True(player.CanClick("settings/sign-in") && player.CanClick("settings/close"));

        player.Host.NetworkReachable = false;
        player.SignIn();
        player.Click("sign-in-failed/yes");
        player.Host.NetworkReachable = true;
        player.SignIn();

        // Signed in, the row shows whose backup this is and how to delete it, and no button to sign in again.
        Assert.True(
            player.Sees("settings/tick") && player.CanClick("settings/delete") && player.CanClick("settings/close")
        );
        Assert.False(player.Sees("settings/sign-in"));
        Assert.Equal(CloudErrands.UsualEmail, player.TextOf("settings/email"));
        Assert.Equal(CloudErrands.UsualEmail, $"{Backup["spd_email"]}");
    }

    [Fact]
    public void TheLongestAddressThatMailTakesSignsInAndTheFieldStopsThere()
    {
        // 64 + 1 + 61 + 1 + 61 + 1 + 61 + 4 makes 254 characters. The extra "e" typed below would
        // be the 255th, and the field must drop it.
        var longest = $"{new string('a', 64)}@{new string('b', 61)}.{new string('c', 61)}.{new string('d', 61)}.org";
        using var player = Device(Fixture.TutorialDone);

        player.SignIn(longest + "e");

        Assert.Equal(254, longest.Length);
        Assert.Equal(longest, player.TextOf("settings/email"));
        Assert.Equal(longest, $"{Backup["spd_email"]}");
    }

    [Fact]
    public void TheWaitCoversTheAdvertToo()
    {
        using var player = Device(Fixture.MidGame);
        player.OpenAccountChooser();
        player.Type(CloudErrands.UsualEmail);
        player.Click("account/sign-in");

        var shown = player.Panels.ToList();
        // IndexOf gives -1 for a missing panel, so the lower bound of 0 also demands that the
        // banner is there. The wait must come later in the list, and so lie above it.
        Assert.InRange(shown.IndexOf("banner"), 0, shown.IndexOf("cloud-wait") - 1);
        player.WaitForCloud();
    }

    [Fact]
    public void DeletingSignsOutOnlyOnceTheBackupIsGone()
    {
        using var player = Device(Fixture.TutorialDone);
        player.SignIn();
        // The path is taken now because BackupFile fails once the backup is gone.
        var file = BackupFile;
        // Giving up after a failed deletion keeps both the file and the sign-in. The second
        // attempt is retried with the network back, and only that one signs the player out.
        player.Host.NetworkReachable = false;
        player.DeleteBackup();
        player.Click("delete-failed/close");
        Assert.True(File.Exists(file) && player.Sees("settings/tick") && player.CanClick("settings/close"));

        player.DeleteBackup();
        player.Host.NetworkReachable = true;
        player.Click("delete-failed/yes");
        player.WaitForCloud();

        Assert.True(player.CanClick("settings/sign-in") && !player.Sees("settings/delete"));
        // A restart must not upload the record again for a player who is signed out.
        player.Restart();
        player.Wait(5);
        Assert.False(File.Exists(file));
        Assert.Equal<object?>(["null", 0], [player.Get("UserEmail"), player.Get("CheckServerPanelData")]);
    }

    [Fact]
    public void AnUnpluggedDriveIsNotAnEmptyCloud()
    {
        // The folder "drive" does not exist, as when a disk is missing. Signing in has to fail and
        // not create the path, since an empty folder would pass for a cloud without a backup.
        using var player = Device(Fixture.TutorialDone, Path.Combine(cloud.FullName, "drive", "saves"));

        player.SignIn();

        Assert.Contains("sign-in-failed", player.Panels);
        Assert.Empty(cloud.GetFileSystemInfos());
    }

    /// <summary>
    /// The lambda around Device is needed because a method with optional parameters does not
    /// convert to a delegate with one. The second one is a function so that TwoComputers sees the
    /// backup as it is at each moment, or null.
    /// </summary>
    [Fact]
    public void TwoComputersOnOneFolderTakeTurnsAndTheCloudChangesHandsOnlyWhenAsked() =>
        new TwoComputers(fixture => Device(fixture), () => BackupIfAny).TakeTurns();

    [Fact]
    public void ABackupDeletedOnOneComputerIsNotBroughtBackByTheOther() =>
        new TwoComputers(fixture => Device(fixture), () => BackupIfAny).DeleteOnOne();

    [Fact]
    public void TwoComputersStartingTogetherNeverReplaceEachOther() =>
        new TwoComputers(fixture => Device(fixture), () => BackupIfAny).CrossStarts();

    [Fact]
    public void KeepingThisComputersStudioAfterTheOtherUploadedIsAskedAgain() =>
        new TwoComputers(fixture => Device(fixture), () => BackupIfAny).RefuseAStaleChoice();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABackupDeletedWhileTheOtherComputerAsksIsSaidToBeGone(bool backUpAnyway) =>
        new TwoComputers(fixture => Device(fixture), () => BackupIfAny).DeleteWhileAsking(backUpAnyway);

    private const string BackupTroubleKey = "CloudSave/troubleDamaged";

    /// <summary>
    /// Without an address of its own, a device uses this test's folder and so shares its backup
    /// with the others.
    /// </summary>
    private Player Device(Fixture fixture, string? address = null, Action<GameManager>? arrange = null) =>
        Player.Playing(fixture, arrange, new() { Settings = new(CloudAddress: address ?? cloud.FullName) });

    /// <summary>
    /// The first device is gone when this returns, and only its backup remains in the folder.
    /// </summary>
    private void BackUp(Fixture fixture)
    {
        using var first = Device(fixture);
        first.SignIn();
    }
}
