using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;

namespace CartridgeMogul.Platform;

/// <summary>
/// A WebDAV server as the cloud. A version is the hash of the file's content, since servers differ in what their own
/// tags are worth: some give weak ones for a file that has just been written, some ignore them on an upload.
/// </summary>
public sealed class WebDavCloudFiles(HttpClient http, Uri address, IHost host, TimeProvider clock) : ICloudFiles
{
    private static readonly HttpMethod MakeFolder = new("MKCOL");
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public async Task<string?> Download(string name, string localPath)
    {
        var found = await Look(name).ConfigureAwait(false);
        if (found is null)
            return null;
        File.WriteAllBytes(localPath, found.Content);
        return VersionOf(found.Content);
    }

    /// <summary>
    /// Looks again just before it writes, holds the write to what it saw by whatever the server offers, and reads the
    /// file back after it: a server that lets another device's upload slip in between is found out either way.
    /// </summary>
    public async Task Upload(string name, string localPath, string? replacing)
    {
        var content = File.ReadAllBytes(localPath);
        var before = await Look(name).ConfigureAwait(false);
        if (replacing is not "" && (before is null ? replacing is not null : VersionOf(before.Content) != replacing))
            throw new CloudConflictException($"{name} has changed on {address.Host} since it was read.");

        // Servers differ in how they say that the folder is there already; if it is not, the upload will tell.
        if (before is null)
            using (await Send(MakeFolder, name[..(name.LastIndexOf('/') + 1)]).ConfigureAwait(false)) { }
        using (
            var response = await Send(
                    HttpMethod.Put,
                    name,
                    new ByteArrayContent(content),
                    request => HoldTo(request, before, replacing)
                )
                .ConfigureAwait(false)
        )
        {
            if (response.StatusCode == HttpStatusCode.PreconditionFailed)
                throw new CloudConflictException($"{name} has changed on {address.Host} since it was read.");
            response.EnsureSuccessStatusCode();
        }

        var after = await Look(name).ConfigureAwait(false);
        if (after is null || !after.Content.AsSpan().SequenceEqual(content))
            throw new CloudConflictException(
                $"{name} on {address.Host} was replaced by another device as it was written."
            );
    }

    public async Task Delete(string name)
    {
        using var response = await Send(HttpMethod.Delete, name).ConfigureAwait(false);
        if (response.StatusCode != HttpStatusCode.NotFound)
            response.EnsureSuccessStatusCode();
    }

    private static string VersionOf(byte[] content) => Convert.ToHexStringLower(SHA256.HashData(content));

    /// <summary>A strong tag holds the write exactly; a weak one, given for a file written a moment ago, never matches, so the time it was written does instead.</summary>
    private static void HoldTo(HttpRequestMessage request, Found? before, string? replacing)
    {
        if (replacing is null)
            request.Headers.IfNoneMatch.Add(EntityTagHeaderValue.Any);
        else if (before?.Tag is { IsWeak: false } tag)
            request.Headers.IfMatch.Add(tag);
        else if (before?.Modified is { } modified)
            request.Headers.IfUnmodifiedSince = modified;
    }

    /// <summary>Null only when the server says that there is no such file.</summary>
    private async Task<Found?> Look(string name)
    {
        using var response = await Send(HttpMethod.Get, name).ConfigureAwait(false);
        if (response.StatusCode == HttpStatusCode.NotFound)
            return null;
        var content = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        return new(content, response.Headers.ETag, response.Content.Headers.LastModified);
    }

    private async Task<HttpResponseMessage> Send(
        HttpMethod method,
        string name,
        HttpContent? content = null,
        Action<HttpRequestMessage>? condition = null
    )
    {
        if (!host.NetworkReachable)
            throw new CloudUnreachableException($"{address.Host} cannot be reached.");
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

    private sealed record Found(byte[] Content, EntityTagHeaderValue? Tag, DateTimeOffset? Modified);
}
