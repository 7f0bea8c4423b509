using System.Text;

namespace CartridgeMogul.Icons;

/// <summary>Loads every pack that an index pack lists, one name a line, and counts them in.</summary>
public sealed class BulkLoad(QuillAssetBundleManager loader, ILogger log)
{
    public const string IndexPack = "AssetBundles";
    public const string IndexAsset = "AssetBundleManifest";

    private int done;
    private int total;

    /// <summary>From 0 to 1, failures included; -1 before the first load.</summary>
    public float Progress => total == 0 ? -1 : (float)done / total;

    public bool IsDone => total > 0 && done == total;

    /// <param name="fallbackFolder">Tried when the index cannot be had from <paramref name="path"/>.</param>
    public void DownloadAllWithManifest(string path, string fallbackFolder = "")
    {
        total = 1;
        done = 0;
        Action failed = fallbackFolder.Length > 0 ? () => DownloadAllWithManifest(fallbackFolder) : () => done++;
        if (path.Length == 0)
            failed();
        else
            loader.LoadAssetBundle(
                path,
                IndexPack,
                index => LoadListed(path, index),
                failed,
                restartIfFailed: false,
                useCache: false
            );
    }

    private void LoadListed(string path, AssetBundle index)
    {
        var names = Encoding
            .UTF8.GetString(index.GetAsset(IndexAsset) ?? [])
            .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        total = total + names.Length;
        done = done + 1;
        foreach (var name in names)
            loader.LoadAssetBundle(path, name, _ => done++, () => done++, restartIfFailed: false, useCache: false);
        log.LogInformation("bundles :{Names}", string.Concat(names.Select(name => $" '{name}'")));
    }
}
