using System.Security.Cryptography;

namespace CartridgeMogul.Platform;

/// <summary>A folder as the cloud: games that share it are each other's devices. It answers at once, so that play replays exactly.</summary>
public sealed class FolderCloudFiles(string folder, IHost host, ILogger log) : ICloudFiles
{
    private readonly DirectoryInfo root = new(Path.TrimEndingDirectorySeparator(folder));

    // The folder itself is made on demand. If what it lies in is gone too, that is an unplugged drive, not an empty cloud.
    private bool IsReachable =>
        host.NetworkReachable && !File.Exists(root.FullName) && root.Parent is not { Exists: false };

    public Task<string?> Download(string name, string localPath) =>
        With(
            name,
            path =>
            {
                if (ContentOf(path) is not { } content)
                    return null;
                Replace(localPath, content);
                return VersionOf(content);
            }
        );

    /// <summary>
    /// A folder has no lock, so another device could still slip in between the look and the write; a synced folder would
    /// keep both files then. Reading the file back finds out one that slipped in just after.
    /// </summary>
    public Task Upload(string name, string localPath, string? replacing) =>
        With(
            name,
            path =>
            {
                var found = ContentOf(path) is { } content ? VersionOf(content) : null;
                if (replacing != "" && found != replacing)
                    throw new CloudConflictException($"{path} has changed since it was read.");
                var record = File.ReadAllBytes(localPath);
                Replace(path, record);
                if (ContentOf(path) is not { } written || !written.AsSpan().SequenceEqual(record))
                    throw new CloudConflictException($"{path} was replaced by another device as it was written.");
                return "";
            }
        );

    public Task Delete(string name) => With(name, path => File.Exists(path) ? Deleted(path) : null);

    private static string VersionOf(byte[] content) => Convert.ToHexStringLower(SHA256.HashData(content));

    private static byte[]? ContentOf(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private static string Deleted(string path)
    {
        File.Delete(path);
        return "";
    }

    private void Replace(string path, byte[] content)
    {
        if (!DataFile.TryWrite(path, content, log))
            throw new IOException($"{path} was not written.");
    }

    private Task<string?> With(string name, Func<string, string?> work)
    {
        try
        {
            return IsReachable
                ? Task.FromResult(work(Path.Combine(root.FullName, name)))
                : throw new CloudUnreachableException($"{root} cannot be reached.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Task.FromException<string?>(error);
        }
    }
}
