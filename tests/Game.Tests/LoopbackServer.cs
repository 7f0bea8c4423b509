using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace CartridgeMogul.Tests;

/// <summary>A web server on this machine. It serves the game's own online folder unless a test answers for it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener;

    public LoopbackServer()
    {
        (listener, Address) = Listen();
        _ = Task.Run(Serve);
    }

    public Uri Address { get; }

    /// <summary>Each request so far, as "GET /path".</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Bodies that stand in for files, by path without the leading slash.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>Sees each request first, and returns true if it has answered it.</summary>
    public Func<HttpListenerContext, bool>? Intercept { get; set; }

    public void Dispose() => listener.Close();

    private static (HttpListener, Uri) Listen(int triesLeft = 10)
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var address = new Uri($"http://{probe.LocalEndpoint}/");
        probe.Stop();
        try
        {
            var listener = new HttpListener { Prefixes = { address.AbsoluteUri } };
            listener.Start();
            return (listener, address);
        }
        catch (HttpListenerException) when (triesLeft > 0)
        {
            return Listen(triesLeft - 1); // Another test took the port in between.
        }
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            _ = Task.Run(() => Answer(context));
        }
    }

    private void Answer(HttpListenerContext context)
    {
        // Disposing of a response cuts its connection, which must not be carrying the next request by then.
        using var response = context.Response;
        response.KeepAlive = false;
        var path = context.Request.Url?.AbsolutePath ?? "/";
        Requests.Enqueue($"{context.Request.HttpMethod} {path}");
        if (Intercept?.Invoke(context) == true)
            return;
        var file = Player.Content.PathOf("online", path[1..]);
        if ((Files.GetValueOrDefault(path[1..]) ?? (File.Exists(file) ? File.ReadAllBytes(file) : null)) is { } body)
            response.Close(body, willBlock: true);
        else
            response.StatusCode = 404;
    }
}
