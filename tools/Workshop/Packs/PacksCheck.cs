/*
 * Rebuilds each source folder's pack in memory and reports those whose published copy differs,
 * without writing anything.
 */
namespace CartridgeMogul.Workshop.Packs;

/// <summary>Every published pack is what its sources make, and matches its manifest.</summary>
public sealed class PacksCheck : IContentCheck
{
    public IEnumerable<string> Faults(ContentFolder content) =>
        PacksTool
            .Sources.Where(IsStale)
            .Select(source => $"online/packs/{source.Name} is out of date: run ./dev packs");

    private static bool IsStale(DirectoryInfo source)
    {
        var path = Path.Combine(PacksTool.Published, source.Name);
        var pack = PackBuilder.Build(source.FullName);
        // The order matters: a missing pack counts as stale before anything reads it, and the
        // manifest is parsed only once the pack's own bytes match.
        return !File.Exists(path)
            || !File.ReadAllBytes(path).SequenceEqual(pack)
            || AssetManifest.Parse(File.ReadAllText(path + AssetManifest.Extension)) != AssetManifest.Of(pack);
    }
}
