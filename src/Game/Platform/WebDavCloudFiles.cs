using System.Net;

namespace CartridgeMogul.Platform;

/// <summary>A WebDAV server as the cloud.</summary>
public sealed class WebDavCloudFiles(HttpClient http, Uri address, IHost host, TimeProvider clock) : ICloudFiles
{
    private static readonly HttpMethod MakeFolder = new("MKCOL");
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public async Task<bool> Download(string name, string localPath)
    {
        using var response = await Send(HttpMethod.Get, name).ConfigureAwait(false);
        if (response.StatusCode == HttpStatusCode.NotFound)
            return false;
        var content = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        File.WriteAllBytes(localPath, content);
        return true;
    }

    public async Task Upload(string name, string localPath)
    {
        var content = File.ReadAllBytes(localPath);

        // Servers differ in how they say that the folder is there already; if it is not, the PUT will tell.
        using var folder = await Send(MakeFolder, name[..(name.LastIndexOf('/') + 1)]).ConfigureAwait(false);
        using var response = await Send(HttpMethod.Put, name, new ByteArrayContent(content)).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
    }

    public async Task Delete(string name)
    {
        using var response = await Send(HttpMethod.Delete, name).ConfigureAwait(false);
        if (response.StatusCode != HttpStatusCode.NotFound)
            response.EnsureSuccessStatusCode();
    }

    private async Task<HttpResponseMessage> Send(HttpMethod method, string name, HttpContent? content = null)
    {
        if (!host.NetworkReachable)
            throw new HttpRequestException($"{address.Host} cannot be reached.");
        if (host.CloudCredentials is not null && address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
            throw new HttpRequestException($"The password is not sent to {address.Host} without https.");

        using var request = new HttpRequestMessage(method, $"{address.AbsoluteUri.TrimEnd('/')}/{name}")
        {
            Content = content,
            Headers = { Authorization = host.CloudCredentials?.Header },
        };
        using var patience = new CancellationTokenSource(Timeout, clock);
        return await http.SendAsync(request, patience.Token).ConfigureAwait(false);
    }
}
