using System.Net;
using System.Net.Http.Headers;

namespace CartridgeMogul.Platform;

/// <summary>A WebDAV server as the cloud.</summary>
public sealed class WebDavCloudFiles(HttpClient http, Uri address, IHost host, TimeProvider clock) : ICloudFiles
{
    private static readonly HttpMethod MakeFolder = new("MKCOL");
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>The version is the server's entity tag. A weak one can never match, so it counts as none.</summary>
    public async Task<string?> Download(string name, string localPath)
    {
        using var response = await Send(HttpMethod.Get, name).ConfigureAwait(false);
        if (response.StatusCode == HttpStatusCode.NotFound)
            return null;
        var content = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        File.WriteAllBytes(localPath, content);
        return response.Headers.ETag is { IsWeak: false } tag ? tag.ToString() : "";
    }

    /// <summary>The server itself holds the upload to the version, so two devices uploading at once cannot both win.</summary>
    public async Task Upload(string name, string localPath, string? replacing)
    {
        var content = File.ReadAllBytes(localPath);

        // Servers differ in how they say that the folder is there already; if it is not, the PUT will tell.
        using var folder = await Send(MakeFolder, name[..(name.LastIndexOf('/') + 1)]).ConfigureAwait(false);
        using var response = await Send(
                HttpMethod.Put,
                name,
                new ByteArrayContent(content),
                request =>
                {
                    if (replacing is null)
                        request.Headers.IfNoneMatch.Add(EntityTagHeaderValue.Any);
                    else if (replacing.Length > 0)
                        request.Headers.IfMatch.Add(EntityTagHeaderValue.Parse(replacing));
                }
            )
            .ConfigureAwait(false);
        if (response.StatusCode == HttpStatusCode.PreconditionFailed)
            throw new CloudConflictException($"{name} has changed on {address.Host} since it was read.");
        response.EnsureSuccessStatusCode();
    }

    public async Task Delete(string name)
    {
        using var response = await Send(HttpMethod.Delete, name).ConfigureAwait(false);
        if (response.StatusCode != HttpStatusCode.NotFound)
            response.EnsureSuccessStatusCode();
    }

    private async Task<HttpResponseMessage> Send(
        HttpMethod method,
        string name,
        HttpContent? content = null,
        Action<HttpRequestMessage>? condition = null
    )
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
        condition?.Invoke(request);
        using var patience = new CancellationTokenSource(Timeout, clock);
        return await http.SendAsync(request, patience.Token).ConfigureAwait(false);
    }
}
