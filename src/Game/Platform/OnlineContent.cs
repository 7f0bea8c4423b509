namespace CartridgeMogul.Platform;

/// <summary>The files that a live game would fetch: configuration, league rules, packs.</summary>
public interface IOnlineContent
{
    /// <summary>The files are the ones that shipped in <c>content/online</c>.</summary>
    bool IsBuiltIn { get; }

    /// <summary>A file by its path below the online folder. The task faults or is cancelled when it cannot be had.</summary>
    Task<byte[]> Fetch(string path, TimeSpan? timeout = null);
}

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

/// <summary>The same files from any static web server.</summary>
public sealed class HttpOnlineContent(HttpClient http, Uri address, IHost host, TimeProvider clock) : IOnlineContent
{
    private static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(60);

    public bool IsBuiltIn => false;

    public async Task<byte[]> Fetch(string path, TimeSpan? timeout = null)
    {
        if (!host.NetworkReachable)
            throw new HttpRequestException($"{path} cannot be reached.");
        using var patience = new CancellationTokenSource(timeout ?? UsualTimeout, clock);
        return await http.GetByteArrayAsync($"{address.AbsoluteUri.TrimEnd('/')}/{path}", patience.Token)
            .ConfigureAwait(false);
    }
}
