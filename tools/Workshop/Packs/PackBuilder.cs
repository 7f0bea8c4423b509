using System.IO.Compression;

namespace CartridgeMogul.Workshop.Packs;

/// <summary>Makes a pack of a folder of data files. The same files give the same bytes, on any machine.</summary>
public static class PackBuilder
{
    private static readonly DateTimeOffset Stamp = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Build(string folder) =>
        Build(
            Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => (Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes(file)))
        );

    public static byte[] Build(IEnumerable<(string Name, byte[] Bytes)> assets)
    {
        var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in assets.OrderBy(asset => asset.Name, StringComparer.Ordinal))
            {
                // Stored as they are: what a compressor writes changes with its version.
                var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
                entry.LastWriteTime = Stamp;
                entry.ExternalAttributes = 0;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return zip.ToArray();
    }

    /// <summary>Writes a pack and its manifest as a server offers them.</summary>
    public static void Publish(string folder, string name, byte[] pack)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name);
        File.WriteAllBytes(path, pack);
        File.WriteAllText(path + AssetManifest.Extension, AssetManifest.Of(pack).ToText(name));
    }
}
