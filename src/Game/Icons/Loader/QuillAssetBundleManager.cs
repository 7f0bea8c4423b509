namespace CartridgeMogul.Icons;

/// <summary>Loads packs by name, from a folder on disk or from the server through the cache, and remembers how each load went.</summary>
public sealed class QuillAssetBundleManager(Stage stage, IOnlineContent online, AssetCache cache, ILogger log)
{
    private readonly Dictionary<string, AssetConfig> configs = [];
    private readonly AssetDownloader downloader = new(online, cache);

    /// <param name="path">A full path is a folder on disk; any other lies below the online content.</param>
    /// <param name="useCache">The copy at hand is known to be current, so the server need not be asked.</param>
    public void LoadAssetBundle(
        string path,
        string bundleName,
        Action<AssetBundle> onComplete,
        Action? onFailure,
        bool restartIfFailed,
        bool useCache
    )
    {
        if (useCache && configs.TryGetValue(bundleName, out var known) && !(known.Failed && restartIfFailed))
        {
            known.Report(onComplete, onFailure);
            return;
        }
        var config = configs[bundleName] = new(path);
        config.Report(onComplete, onFailure);
        if (!AssetCache.IsSafeName(bundleName))
            config.End(null);
        else if (Path.IsPathRooted(path))
            LoadFromFile(config, Path.Combine(path, bundleName));
        else
        {
            log.LogInformation("start downloading");
            new Routine(stage).Start(downloader.Download(path, bundleName, useCache, config.End));
        }
    }

    /// <summary>Fetches a pack afresh if its last load failed.</summary>
    public void ReloadAssetBundle(string bundleName, Action<AssetBundle> onComplete, Action? onFailure)
    {
        if (configs.TryGetValue(bundleName, out var config))
            LoadAssetBundle(
                config.Path,
                bundleName,
                onComplete,
                onFailure,
                restartIfFailed: true,
                useCache: !config.Failed
            );
        else
            onFailure?.Invoke();
    }

    public AssetBundle? GetBundle(string bundleName) => configs.GetValueOrDefault(bundleName)?.Bundle;

    /// <summary>Whether each pack that was asked for has loaded.</summary>
    public Dictionary<string, bool> GetBundleActivity() =>
        configs.ToDictionary(pair => pair.Key, pair => pair.Value.Bundle is not null);

    /// <summary>Frees a pack's memory; the next request opens it again.</summary>
    public void UnloadAssetBundle(string bundleName) => configs.Remove(bundleName);

    public void ClearCacheAssetBundle(string bundleName)
    {
        cache.Clear(bundleName);
        UnloadAssetBundle(bundleName);
    }

    private void LoadFromFile(AssetConfig config, string file)
    {
        log.LogInformation("load from file");
        config.End(AssetBundle.OpenFile(file, log));
    }
}
