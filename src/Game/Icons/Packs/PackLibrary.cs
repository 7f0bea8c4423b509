/*
 * Keeps the icon packs that have loaded and fills the list in two passes run as routines.
 * LoadOwned opens the purchased packs at their stored versions; LoadCatalogue waits for it, reads
 * the catalogue, then loads owned and free packs, clears unwanted ones and schedules the next
 * sales. Both passes yield on Load, whose wait ends when the bundle manager calls back, so packs
 * load one after another. OnComplete alone adds a pack, once its document and pictures have been
 * accepted.
 */
namespace CartridgeMogul.Icons;

/// <summary>The packs that have loaded, and the two passes that load them: what is owned, then what the catalogue lists.</summary>
internal sealed class PackLibrary(GameManager game, Stored<string> ownedNames)
{
    private const float RetrySeconds = 5;

    private readonly PackServer server = new(game);
    private List<GameIconLocalData> packs = [];
    private ImmutableArray<string> free = [];
    private bool loadedOfflineBundles;

    public IReadOnlyList<GameIconLocalData> Packs => packs;

    public IEnumerable<string> Unclaimed => free.Except(Owned);

    private IEnumerable<string> Owned => PackName.Split(ownedNames.Value);

    public GameIconLocalData? Find(string name) => packs.Find(pack => pack.BundleName == name);

    /// <summary>
    /// False sorts before true and the sort is stable, so owned packs lead and both groups keep
    /// their order.
    /// </summary>
    public void MoveOwnedToFront() => packs = [.. packs.OrderBy(pack => !pack.Purchased.Value)];

    public IEnumerator<Wait> LoadOwned(Action done)
    {
        foreach (var name in Owned.ToArray())
        {
            ThisDebugLog($"ProcessOfflinePurchasedBundle saveBundleName {name}");
            // Passing the stored version back makes the two versions that Load compares equal, so
            // it asks for the copy at hand.
            yield return Load("ProcessOfflinePurchasedBundle", name, Record(name).BundleVersion.Value);
        }
        done();
        loadedOfflineBundles = true;
    }

    public IEnumerator<Wait> LoadCatalogue(Action done)
    {
        yield return Wait.Until(() => loadedOfflineBundles && game.HasTimeFromInternet);
        PackCatalogue? catalogue;
        while (true)
        {
            var request = game.Online.Fetch(server.CataloguePath);
            yield return Wait.For(request);
            if ((catalogue = Read(request)) is not null)
                break;
            yield return Wait.Seconds(RetrySeconds);
        }

        free = catalogue.Free;
        string[] kept = [.. Owned.Union(free)];
        ThisDebugLog($"savedString {ownedNames.Value}");
        foreach (var name in kept.Where(catalogue.Versions.ContainsKey))
            yield return Load("ProcessPurchasedBundle", name, catalogue.Versions[name]);

        // With packs 1 to 6 listed, 1 owned and 2 to 5 queued in that order, this clears 5 and 6:
        // only the next three sales are spared.
        foreach (var name in catalogue.ToClear(kept, game.InternetDateTime))
            Forget(name);

        ThisDebugLog($"ProcessQBundle eventQCount : {catalogue.Queue.Length}");
        foreach (var run in catalogue.ToFetch(game.InternetDateTime))
        {
            // Must precede Load: a later start resets the stored version and icon count, which
            // would wipe what OnComplete had just written.
            Record(run.BundleName).Schedule(run.Start, run.End);
            yield return Load("ProcessQBundle", run.BundleName, catalogue.Versions[run.BundleName]);
        }
        done();
    }

    private void Forget(string name)
    {
        ThisDebugLog($"ClearCache for bundleName {name}");
        Record(name).ResetGameIconData();
        game.AssetBundles.ClearCacheAssetBundle(name);
    }

    private void ThisDebugLog(string text)
    {
        if (server.DebugMode)
            game.Log.LogInformation("GameIconBundle : {Text}", text);
    }

    private PackCatalogue? Read(Task<byte[]> request)
    {
        if (request.IsCompletedSuccessfully && PackCatalogue.Parse(request.Result) is { } catalogue)
            return game.Online.IsBuiltIn ? catalogue.RolledTo(game.InternetDateTime) : catalogue;
        game.Log.LogWarning(
            "ERROR: {Error}",
            request.Exception?.GetBaseException().Message ?? "No readable icon catalogue came."
        );
        return null;
    }

    /// <summary>
    /// A new record is not added to the list, but it reads and writes the same preferences under
    /// the pack's name.
    /// </summary>
    private GameIconLocalData Record(string name) => Find(name) ?? new(game.Prefs, name);

    /// <summary>A pack that fails is missing until the next launch, unless an older copy has loaded already.</summary>
    private Wait Load(string pass, string name, int version)
    {
        var pack = Record(name);
        // Set by both callbacks, so a failed pack does not hold up the pass; it may already be
        // true when Load returns.
        var ended = false;
        ThisDebugLog($"{pass} LoadAssetBundle bundleName {name}");
        game.AssetBundles.LoadAssetBundle(
            server.PackPath,
            name,
            onComplete: bundle =>
            {
                ended = true;
                OnComplete(pack, version, bundle);
            },
            onFailure: () =>
            {
                ended = true;
                OnFailed(name);
            },
            restartIfFailed: false,
            useCache: pack.BundleVersion.Value == version
        );
        ThisDebugLog($"{pass} Waiting bundleInProgress {ended}");
        return Wait.Until(() => ended);
    }

    private void OnFailed(string name)
    {
        ThisDebugLog("OnFailed");
        game.Log.LogWarning("The icon pack {Name} could not be loaded", name);
    }

    private void OnComplete(GameIconLocalData pack, int version, AssetBundle bundle)
    {
        var loaded = packs.Contains(pack);
        // An owned pack can come through both passes. At stored version 3, a catalogue that says 3
        // ends here, while 4 replaces the icons.
        if (loaded && pack.BundleVersion.Value == version)
            return;
        if (GameIconBundle.Read(bundle) is not { } root || !root.PictureAssets.All(AddPicture))
        {
            game.Log.LogWarning("{Name} is not an icon pack", pack.BundleName);
            return;
        }
        root.IconBundleData.IsFree |= free.Contains(pack.BundleName);
        pack.SetGameIconLocalData(
            root.IconBundleData,
            root.GameIconDatas.Select(icon => new IconSpriteData(
                NameOf(icon.IconComplete),
                NameOf(icon.IconBackground),
                NameOf(icon.IconForeground)
            ))
        );
        // Written only after success, so a rejected update keeps the old number and the next
        // catalogue pass asks for it again.
        pack.BundleVersion.Value = version;
        if (!loaded)
            packs.Add(pack);
        ThisDebugLog($"OnComplete Done {pack.BundleName}");

        // The version keeps an update's pictures apart from the old ones: a.png of iconbundle7 at
        // version 3 becomes iconbundle7-v3/a.png.
        string NameOf(string asset) => $"{pack.BundleName}-v{version}/{asset}";

        bool AddPicture(string asset) =>
            bundle.GetAsset(asset) is { } bytes
            && (
                asset.EndsWith(".png", StringComparison.Ordinal)
                    ? game.Stage.Pictures.AddPng(NameOf(asset), bytes)
                    : game.Stage.Pictures.AddSvgUnread(NameOf(asset), bytes)
            );
    }
}
