namespace CartridgeMogul.Platform;

/// <summary>A folder as the cloud: games that share it are each other's devices. It answers at once, so that play replays exactly.</summary>
public sealed class FolderCloudFiles(string folder, IHost host, ILogger log) : ICloudFiles
{
    private readonly DirectoryInfo root = new(Path.TrimEndingDirectorySeparator(folder));

    public Task<byte[]?> Download(string name) => With(name, File.ReadAllBytes);

    public Task Upload(string name, byte[] content) =>
        With(
            name,
            path => DataFile.TryWrite(path, content, log) ? content : throw new IOException($"{path} was not written.")
        );

    public Task Delete(string name) =>
        With(
            name,
            path =>
            {
                File.Delete(path);
                return null;
            }
        );

    private Task<byte[]?> With(string name, Func<string, byte[]?> work)
    {
        // The folder itself is made on demand. If what it lies in is gone too, that is an unplugged drive, not an empty cloud.
        if (!host.NetworkReachable || File.Exists(root.FullName) || root.Parent is { Exists: false })
            return Task.FromException<byte[]?>(new IOException($"{root} cannot be reached."));
        try
        {
            return Task.FromResult(work(Path.Combine(root.FullName, name)));
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return Task.FromResult<byte[]?>(null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Task.FromException<byte[]?>(error);
        }
    }
}
