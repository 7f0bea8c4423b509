namespace CartridgeMogul.Platform;

/// <summary>Where the network time comes from.</summary>
public interface ITimeSource
{
    /// <summary>The time in UTC, or null if it cannot be had now.</summary>
    Task<DateTime?> Read();
}

/// <summary>Trusts the device.</summary>
public sealed class DeviceTimeSource(TimeProvider clock) : ITimeSource
{
    public Task<DateTime?> Read() => Task.FromResult<DateTime?>(clock.GetUtcNow().UtcDateTime);
}

/// <summary>Reads the "date" header that any web server sends, whatever else it answers.</summary>
public sealed class HttpTimeSource(HttpClient http, Uri address) : ITimeSource
{
    public async Task<DateTime?> Read()
    {
        try
        {
            using var response = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead)
                .ConfigureAwait(false);
            return response.Headers.Date?.UtcDateTime;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }
}
