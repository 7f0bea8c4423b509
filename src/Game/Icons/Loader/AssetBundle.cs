using System.Collections.Frozen;
using System.IO.Compression;
using System.IO.Hashing;

namespace CartridgeMogul.Icons;

/// <summary>An opened pack: named data files, held in memory. A name is only ever looked up, never used as a path.</summary>
public sealed class AssetBundle
{
    /// <summary>The most that a pack may unpack to.</summary>
    public const int MaxBytes = 32 << 20;

    private const int MaxAssets = 1024;

    private readonly FrozenDictionary<string, byte[]> assets;

    private AssetBundle(Dictionary<string, byte[]> assets) => this.assets = assets.ToFrozenDictionary();

    public IEnumerable<string> AssetNames => assets.Keys;

    public byte[]? GetAsset(string name) => assets.GetValueOrDefault(name);

    public static AssetBundle? OpenFile(string file, ILogger log) =>
        DataFile.TryRead(file, log) is { } bytes ? Open(bytes) : null;

    /// <summary>Unpacks a zip; null for one that is damaged, cut short or too large.</summary>
    public static AssetBundle? Open(byte[] zip)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            if (archive.Entries.Count > MaxAssets)
                return null;
            var assets = new Dictionary<string, byte[]>();
            long room = MaxBytes;
            foreach (var entry in archive.Entries)
            {
                if (entry.Length < 0 || (room -= entry.Length) < 0)
                    return null;
                assets[entry.FullName] = Unpack(entry);
            }
            return new AssetBundle(assets);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return null;
        }
    }

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return Crc32.HashToUInt32(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException(entry.FullName);
    }
}
