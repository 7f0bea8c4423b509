using System.Net.Http.Headers;
using System.Text;

namespace CartridgeMogul.Platform;

/// <summary>The log-in to a WebDAV server. It is no record, so that printing it gives nothing away.</summary>
public sealed class CloudCredentials(string user, string password)
{
    internal AuthenticationHeaderValue Header =>
        new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes($"{user}:{password}")));

    /// <param name="variable">Reads the host's environment.</param>
    public static CloudCredentials? From(Func<string, string?> variable) =>
        variable("CARTRIDGE_MOGUL_CLOUD_USER") is { Length: > 0 } user
            ? new(user, variable("CARTRIDGE_MOGUL_CLOUD_PASSWORD") ?? "")
            : null;
}
