/*
 * Runs as a coroutine that tries the cheapest source first: the newest cached copy if allowed,
 * then the cached version named by the server's manifest, then the pack itself. Each path ends in
 * a single call of done, with null when no bundle could be had.
 */
using System.Text;

namespace CartridgeMogul.Icons;

/// <summary>Gets a pack from the cache or the server. Nothing cached is touched until a new copy has proved sound.</summary>
internal sealed class AssetDownloader(IOnlineContent online, AssetCache cache)
{
    public IEnumerator<Wait> Download(string path, string name, bool useCache, Action<AssetBundle?> done)
    {
        if (useCache && cache.OpenNewest(name) is { } current)
        {
            done(current);
            yield break;
        }

        var address = $"{path.TrimEnd('/')}/{name}";
        var request = online.Fetch(address + AssetManifest.Extension);
        yield return Wait.For(request);
        // A manifest that could not be fetched counts as one with no hash, so the cache lookup is
        // skipped and the pack is downloaded.
        var manifest = request.IsCompletedSuccessfully
            ? AssetManifest.Parse(Encoding.UTF8.GetString(request.Result))
            : default;
        if (manifest.Hash != 0 && cache.Open(name, manifest.Hash) is { } unchanged)
        {
            done(unchanged);
            yield break;
        }

        request = online.Fetch(address);
        yield return Wait.For(request);
        var bundle =
            request.IsCompletedSuccessfully && manifest.Accepts(request.Result)
                ? AssetBundle.Open(request.Result)
                : null;
        if (bundle is not null)
            cache.Store(name, manifest.Hash, request.Result);
        done(bundle);
    }
}
