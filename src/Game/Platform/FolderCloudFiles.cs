namespace CartridgeMogul.Platform;

/// <summary>A folder as the cloud: games that share it are each other's devices. It answers at once, so that play replays exactly.</summary>
public sealed class FolderCloudFiles(string folder, IHost host, ILogger log) : ICloudFiles
{
    private readonly DirectoryInfo root = new(Path.TrimEndingDirectorySeparator(folder));

    // The folder itself is made on demand. If what it lies in is gone too, that is an unplugged drive, not an empty cloud.
    private bool IsReachable =>
        host.NetworkReachable && !File.Exists(root.FullName) && root.Parent is not { Exists: false };

    public Task<bool> Download(string name, string localPath) =>
        With(name, path => IfThere(() => Replace(localPath, File.ReadAllBytes(path))));

    public Task Upload(string name, string localPath) =>
        With(
            name,
            path =>
            {
                Replace(path, File.ReadAllBytes(localPath));
                return true;
            }
        );

    public Task Delete(string name) => With(name, path => IfThere(() => File.Delete(path)));

    private static bool IfThere(Action use)
    {
        try
        {
            use();
            return true;
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    private void Replace(string path, byte[] content)
    {
        if (!DataFile.TryWrite(path, content, log))
            throw new IOException($"{path} was not written.");
    }

    private Task<bool> With(string name, Func<string, bool> work)
    {
        try
        {
            return IsReachable
                ? Task.FromResult(work(Path.Combine(root.FullName, name)))
                : throw new IOException($"{root} cannot be reached.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Task.FromException<bool>(error);
        }
    }
}
