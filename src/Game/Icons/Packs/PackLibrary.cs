namespace CartridgeMogul.Icons;

/// <summary>The packs that have loaded, and the two passes that load them: what is owned, then what the catalogue lists.</summary>
internal sealed class PackLibrary(GameManager game, Stored<string> ownedNames)
{
    private const float RetrySeconds = 5;

    private List<GameIconLocalData> packs = [];
    private ImmutableArray<string> free = [];
    private bool loadedOfflineBundles;

    public IReadOnlyList<GameIconLocalData> Packs => packs;

    public IEnumerable<string> Unclaimed => free.Except(Owned);

    private IEnumerable<string> Owned => PackName.Split(ownedNames.Value);

    public GameIconLocalData? Find(string name) => packs.Find(pack => pack.BundleName == name);

    public void MoveOwnedToFront() => packs = [.. packs.OrderBy(pack => !pack.Purchased.Value)];

    public IEnumerator<Wait> LoadOwned(Action done)
    {
        foreach (var name in Owned.ToArray())
            yield return Load(name, Record(name).BundleVersion.Value);
        done();
        loadedOfflineBundles = true;
    }

    public IEnumerator<Wait> LoadCatalogue(Action done)
    {
        yield return Wait.Until(() => loadedOfflineBundles && game.HasTimeFromInternet);
        PackCatalogue? catalogue;
        while (true)
        {
            var request = game.Online.Fetch(PackCatalogue.FileName);
            yield return Wait.For(request);
            if ((catalogue = Read(request)) is not null)
                break;
            yield return Wait.Seconds(RetrySeconds);
        }

        free = catalogue.Free;
        string[] kept = [.. Owned.Union(free)];
        foreach (var name in kept.Where(catalogue.Versions.ContainsKey))
            yield return Load(name, catalogue.Versions[name]);
        foreach (var name in catalogue.ToClear(kept, game.InternetDateTime))
        {
            Record(name).ResetGameIconData();
            game.AssetBundles.ClearCacheAssetBundle(name);
        }
        foreach (var run in catalogue.ToFetch(game.InternetDateTime))
        {
            Record(run.BundleName).Schedule(run.Start, run.End);
            yield return Load(run.BundleName, catalogue.Versions[run.BundleName]);
        }
        done();
    }

    private PackCatalogue? Read(Task<byte[]> request)
    {
        if (request.IsCompletedSuccessfully && PackCatalogue.Parse(request.Result) is { } catalogue)
            return game.Online.IsBuiltIn ? catalogue.RolledTo(game.InternetDateTime) : catalogue;
        game.Log.LogDebug("GameIconBundle : ERROR: {Error}", request.Exception?.Message ?? "no readable catalogue");
        return null;
    }

    private GameIconLocalData Record(string name) => Find(name) ?? new(game.Prefs, name);

    /// <summary>A pack that fails is missing until the next launch, unless an older copy has loaded already.</summary>
    private Wait Load(string name, int version)
    {
        var pack = Record(name);
        var ended = false;
        game.AssetBundles.LoadAssetBundle(
            QuillAssetBundleManager.PackPath(game),
            name,
            onComplete: bundle =>
            {
                ended = true;
                Take(pack, version, bundle);
            },
            onFailure: () =>
            {
                ended = true;
                game.Log.LogWarning("The icon pack {Name} could not be loaded", name);
            },
            restartIfFailed: false,
            useCache: pack.BundleVersion.Value == version
        );
        return Wait.Until(() => ended);
    }

    private void Take(GameIconLocalData pack, int version, AssetBundle bundle)
    {
        var loaded = packs.Contains(pack);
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
        pack.BundleVersion.Value = version;
        if (!loaded)
            packs.Add(pack);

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
