/*
 * Runs the game against a loopback server that takes the place of the content host, and checks how
 * catalogues and packs are fetched, verified and kept in the data folder. An entry in the server's
 * Files replaces what it would otherwise serve, Intercept can answer a request itself, and IsDown
 * cuts it off. A test sets these up and then starts the game, mostly through Relaunch, since the
 * catalogue is read at launch. Restarting with the server down shows what was really kept on disk.
 */
using System.Text;
using CartridgeMogul.Workshop.Packs;

namespace CartridgeMogul.Tests;

public sealed class PackDownloadTests : IDisposable
{
    private const string Owned = "iconbundle1";
    private const string OwnedPath = "packs/" + Owned;

    private readonly LoopbackServer server = new();
    private readonly Player player;

    public PackDownloadTests()
    {
        // The server is a field initialiser and so already exists here, which matters because the
        // game's settings need its address.
        player = new(new() { Settings = new(ContentAddress: server.Address) });
        player.Arrange(game => Fixtures.Write(Fixture.MidGame, game));
    }

    /// <summary>
    /// Looked up afresh on each use, so that after a restart it reads the pack as the game has it
    /// then. Single also fails if the pack is listed twice.
    /// </summary>
    private GameIconLocalData OwnedPack =>
        player.Game.IconBundles.GameIconLocalDatas.Single(pack => pack.BundleName == Owned);

    public void Dispose()
    {
        player.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AnUnreadableCatalogueIsAskedForAgainAndPacksAreFetchedOnlyOnce()
    {
        server.Files[PackCatalogue.FileName] = "<html>"u8.ToArray();
        player.StartAndLoad();
        Assert.False(player.Game.IconBundles.IsInitialised);
        // With the bad catalogue removed the server gives its usual one, and the running game must
        // pick it up without a relaunch.
        server.Files.Clear();
        player.WaitFor("main/icon-pack");

        // Forgets the first launch's requests, so that the check below sees only those of the
        // second.
        server.Requests.Clear();
        Relaunch();
        Assert.Equal(4, player.Game.IconBundles.GameIconLocalDatas.Count);
        Assert.DoesNotContain(server.Requests, request => request.Contains("/packs/"));

        server.IsDown = true;
        player.Restart();
        Assert.Equal(5, OwnedPack.Icons.Length);
    }

    /// <summary>
    /// The update carries the bytes of iconbundle4, which has six icons where the owned pack has
    /// five, so the icon count tells which file is in use.
    /// </summary>
    [Theory]
    [InlineData("sound", 2)]
    [InlineData("wrong checksum", 1)]
    [InlineData("half a file", 1)]
    [InlineData("connection lost", 1)]
    [InlineData("server error", 1)]
    public void AnUpdateReplacesAnOwnedPackOnlyOnceItHasProvedSound(string download, int version)
    {
        Relaunch();
        var update = File.ReadAllBytes(Path.Combine(PacksTool.Published, "iconbundle4"));
        var manifest = AssetManifest.Of(update);
        server.Files[PackCatalogue.FileName] =
            """{"iconbundles": [{"bundleName": "iconbundle1", "bundleVersion": 2}]}"""u8.ToArray();
        // The manifest was made from the whole file above, so it does not describe the shortened
        // one served here.
        server.Files[OwnedPath] = download == "half a file" ? update[..^100] : update;
        manifest = manifest with
        {
            Crc = download switch
            {
                "wrong checksum" => 1,
                "half a file" => 0,
                _ => manifest.Crc,
            },
        };
        server.Files[OwnedPath + AssetManifest.Extension] = Encoding.UTF8.GetBytes(manifest.ToText(Owned));
        // Null lets the server answer from Files. A lost connection strikes only the pack, 100
        // bytes before its end, while its manifest still arrives; the server error hits both.
        server.Intercept = request =>
            (download, request.Path) switch
            {
                ("server error", OwnedPath or OwnedPath + AssetManifest.Extension) => new(500),
                ("connection lost", OwnedPath) => new(200, update, CutShortBy: 100),
                _ => null,
            };
        Relaunch();

        // Offline, the game can only use what it kept, so this tests the stored pack and not one
        // still in memory.
        server.IsDown = true;
        player.Restart();
        Assert.Equal((version, version == 2 ? 6 : 5), (OwnedPack.BundleVersion.Value, OwnedPack.Icons.Length));
        // A single file means that neither the replaced version nor a broken download was left
        // behind.
        Assert.Single(Directory.GetFiles(Path.Combine(player.DataFolder, OwnedPath)));
    }

    /// <summary>
    /// The pack itself is well formed and names its pictures properly, but the one picture is an
    /// unfinished SVG. The pictures must therefore be tried before the pack goes on sale.
    /// </summary>
    [Fact]
    public void APackWithABrokenPictureIsNotPutOnSale()
    {
        var root =
            """{"iconBundleData": {}, "gameIconDatas": [{"iconComplete": "a", "iconBackground": "a", "iconForeground": "a"}]}"""u8;
        server.Files["packs/iconbundle2"] = PackBuilder.Build([
            (GameIconBundle.AssetName, root.ToArray()),
            ("a", "<svg><path"u8.ToArray()),
        ]);
        server.Files["packs/iconbundle2" + AssetManifest.Extension] = [];
        Relaunch();
        Assert.Contains("iconbundle2 is not an icon pack", player.Log.Messages);
        Assert.False(player.Sees("main/icon-pack"));
    }

    [Fact]
    public void EveryoneWhoWaitsForAPackHearsOnceHowItWent()
    {
        Relaunch();
        var heard = new List<string>();
        // One byte over the limit is enough for the pack to be refused.
        server.Files["packs/huge"] = PackBuilder.Build([("../big", new byte[AssetBundle.MaxBytes + 1])]);
        server.Files["packs/words"] = PackBuilder.Build([("../hello", [1])]);
        File.WriteAllText(Path.Combine(player.DataFolder, "junk"), "not a pack");
        // One request reads a local file that is no pack, one has an unusable name, one pack is
        // too big, and the last two ask for the same pack at once.
        foreach (
            var (path, name) in (ReadOnlySpan<(string, string)>)
                [
                    (player.DataFolder, "junk"),
                    ("packs", ".."),
                    ("packs", "huge"),
                    ("packs", "words"),
                    ("packs", "words"),
                ]
        )
            player.Game.AssetBundles.LoadAssetBundle(
                path,
                name,
                _ => heard.Add(name),
                () => heard.Add("no " + name),
                restartIfFailed: false,
                useCache: true
            );
        player.WaitUntil(() => heard.Count == 5);

        // The loads may end in any order, so the answers are sorted. Both callers for "words" are
        // answered, though the server was asked only once.
        Assert.Equal(["no ..", "no huge", "no junk", "words", "words"], heard.Order(StringComparer.Ordinal));
        Assert.Single(server.Requests, "GET /packs/words");
    }

    /// <summary>
    /// The server has no "nowhere" folder, so the index must come from the data folder. It lists
    /// one pack that exists and one that does not, and the load must finish all the same.
    /// </summary>
    [Fact]
    public void ABulkLoadFallsBackOnAFolderAndCountsFailuresToo()
    {
        Relaunch();
        var loader = player.Game.AssetBundles;
        PackBuilder.Publish(
            player.DataFolder,
            BulkLoad.IndexPack,
            PackBuilder.Build([(BulkLoad.IndexAsset, "here\nmissing\n"u8.ToArray())])
        );
        // A pack without assets still counts as loaded.
        PackBuilder.Publish(player.DataFolder, "here", PackBuilder.Build([]));
        var bulk = new BulkLoad(loader, player.Log);
        Assert.Equal(-1, bulk.Progress);

        bulk.DownloadAllWithManifest("nowhere", player.DataFolder);
        player.WaitUntil(() => bulk.IsDone);
        Assert.Equal((true, false), (loader.GetBundleActivity()["here"], loader.GetBundleActivity()["missing"]));
    }

    /// <summary>
    /// Serves for the first start as well as for later ones. It waits for a readable catalogue, so
    /// a test that withholds one has to call StartAndLoad itself.
    /// </summary>
    private void Relaunch()
    {
        if (player.IsRunning)
            player.Quit();
        player.StartAndLoad();
        player.WaitUntil(() => player.Game.IconBundles.IsInitialised);
    }
}
