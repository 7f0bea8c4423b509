namespace CartridgeMogul.Icons;

/// <summary>The downloaded packs on disk: a folder for each pack, a file for each version. A failing disk only costs a download.</summary>
public sealed class AssetCache(string root, ILogger log)
{
    /// <summary>A pack's name becomes a folder's, so it may hold nothing that leads out of the cache.</summary>
    public static bool IsSafeName(string name) => name.Length > 0 && name.All(char.IsAsciiLetterOrDigit);

    public AssetBundle? Open(string name, UInt128 version) => AssetBundle.OpenFile(PathOf(name, version), log);

    public AssetBundle? OpenNewest(string name) =>
        Versions(name).MaxBy(File.GetLastWriteTimeUtc) is { } file ? AssetBundle.OpenFile(file, log) : null;

    /// <summary>The older versions go only once the new one is safely in place.</summary>
    public void Store(string name, UInt128 version, byte[] pack)
    {
        var file = PathOf(name, version);
        if (DataFile.TryWrite(file, pack, log))
            Drop(Versions(name).Where(other => other != file));
    }

    public void Clear(string name) => Drop(Versions(name));

    private string PathOf(string name, UInt128 version) => Path.Combine(FolderOf(name), $"{version:x32}.zip");

    private string FolderOf(string name) =>
        IsSafeName(name) ? Path.Combine(root, name) : throw new ArgumentException("Not a pack's name.", nameof(name));

    private string[] Versions(string name) =>
        Directory.Exists(FolderOf(name)) ? Directory.GetFiles(FolderOf(name), "*.zip", new EnumerationOptions()) : [];

    private void Drop(IEnumerable<string> files)
    {
        foreach (var file in files)
            DataFile.TryDelete(file, log);
    }
}
