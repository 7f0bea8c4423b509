namespace CartridgeMogul.Cloud;

/// <summary>Puts a downloaded language pack in front of the built-in texts when the configuration announces a newer one.</summary>
public sealed class QuillLanguageSourceManager(GameManager game) : Handler(game)
{
    public const string BundleName = "languagebundle";

    /// <summary>The pack's one file: for each language's folder name, its texts by key.</summary>
    public const string SourceName = "LocalizationSource";

    private const int BuiltInVersion = 5;

    // Both carry the game's version, so that an update starts afresh from its own texts.
    public Stored<int> GameLanguageBundleVersionNumber { get; } =
        game.Prefs.Int("GameLanguageBundleVersionNumber" + AppVersion.Text, BuiltInVersion);
    public Stored<bool> GameLanguageBundleCached { get; } =
        game.Prefs.Bool("GameLanguageBundleCached" + AppVersion.Text);

    public void OnInitialise() => new Routine(Game.Stage).Start(LoadLanguageSource());

    /// <summary>Null unless every language and every text in it is whole.</summary>
    private static Dictionary<string, Dictionary<string, string>>? Read(AssetBundle pack) =>
        PackJson.TryRead(pack.GetAsset(SourceName), LanguageJson.Default.Source) is { } source
        && source.Values.All(texts => texts is not null && texts.Values.All(text => text is not null))
            ? source
            : null;

    private IEnumerator<Wait> LoadLanguageSource()
    {
        yield return Wait.Until(() => Game.RemoteConfig.RemoteFetchCompleted);
        var local = GameLanguageBundleVersionNumber.Value;
        var remote = Game.RemoteConfig.RemoteLanguageBundleVersion.Value;
        Game.Log.LogInformation("LoadLanguageSource 1");
        if (local >= remote && !GameLanguageBundleCached.Value)
            yield break;
        Game.Log.LogInformation("LoadLanguageSource 2");
        Game.AssetBundles.LoadAssetBundle(
            new PackServer(Game).PackPath,
            BundleName,
            pack => OnComplete(pack, remote),
            OnFailedToConnect,
            restartIfFailed: false,
            useCache: local == remote
        );
    }

    private void OnComplete(AssetBundle pack, int version)
    {
        Game.Log.LogInformation("Load Asset Bubdle started 1");
        if (Read(pack) is not { } source)
        {
            OnFailedToConnect();
            return;
        }
        Game.Log.LogInformation("Load Asset Bubdle started 2");
        foreach (var language in GameLanguage.Load(Game.Content))
        {
            if (source.TryGetValue(language.Folder, out var texts))
                Game.Stage.Texts.ReplaceSource(language.Folder, texts);
        }
        GameLanguageBundleVersionNumber.Value = version;
        GameLanguageBundleCached.Value = true;
        Game.Log.LogInformation("loca success!");
    }

    private void OnFailedToConnect() => Game.Log.LogWarning("loca failded!");
}
