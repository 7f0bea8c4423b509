using System.Globalization;
using System.IO.Hashing;

namespace CartridgeMogul.Icons;

/// <summary>The small text file beside a pack: its checksum and the hash that names its version. Zero means not given.</summary>
public readonly record struct AssetManifest(uint Crc, UInt128 Hash)
{
    public const string Extension = ".manifest";

    public static AssetManifest Of(byte[] pack) => new(Crc32.HashToUInt32(pack), XxHash128.HashToUInt128(pack));

    public static AssetManifest Parse(string text)
    {
        var lines = text.Split('\n');
        var invariant = CultureInfo.InvariantCulture;
        return new(
            uint.TryParse(Field(lines, 1, "CRC:"), NumberStyles.Integer, invariant, out var crc) ? crc : 0,
            UInt128.TryParse(Field(lines, 5, "Hash:"), NumberStyles.HexNumber, invariant, out var hash) ? hash : 0
        );
    }

    public bool Accepts(byte[] pack) => Crc == 0 || Crc == Crc32.HashToUInt32(pack);

    /// <summary>Readers find the checksum on the second line and the hash on the sixth.</summary>
    public string ToText(string bundleName) =>
        $"Name: {bundleName}\nCRC: {Crc}\nFormat: zip\nVersion:\n  Algorithm: xxh128\n  Hash: {Hash:x32}\n";

    private static string? Field(string[] lines, int index, string label) =>
        lines.ElementAtOrDefault(index) is { } line && line.Contains(label) ? line.Split(':')[1] : null;
}
