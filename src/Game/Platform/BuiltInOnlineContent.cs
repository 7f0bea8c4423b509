namespace CartridgeMogul.Platform;

/// <summary>Answers at once from the game's own folder, so that play without a server replays exactly.</summary>
public sealed class BuiltInOnlineContent(ContentFolder content, IHost host) : IOnlineContent
{
    public bool IsBuiltIn => true;

    public Task<byte[]> Fetch(string path, TimeSpan? timeout = null)
    {
        var file = content.PathOf("online", path);
        return host.NetworkReachable && File.Exists(file)
            ? Task.FromResult(File.ReadAllBytes(file))
            : Task.FromException<byte[]>(new HttpRequestException($"{path} cannot be reached."));
    }
}
