/*
 * Joins the path to the server's address and downloads the file whole, within a time limit.
 */
namespace CartridgeMogul.Platform;

/// <summary>The same files from any static web server.</summary>
public sealed class HttpOnlineContent(HttpClient http, Uri address, IHost host, TimeProvider clock) : IOnlineContent
{
    private static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(60);

    public bool IsBuiltIn => false;

    public async Task<byte[]> Fetch(string path, TimeSpan? timeout = null)
    {
        if (!host.NetworkReachable)
            throw new HttpRequestException($"{path} cannot be reached.");
        // The limit runs on the injected clock; once it passes, the task ends as cancelled,
        // whereas an error status from the server faults it.
        using var patience = new CancellationTokenSource(timeout ?? UsualTimeout, clock);
        return await http.GetByteArrayAsync($"{address.AbsoluteUri.TrimEnd('/')}/{path}", patience.Token)
            .ConfigureAwait(false);
    }
}
