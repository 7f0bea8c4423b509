using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace CartridgeMogul.Tests;

/// <summary>A request, whose path has no leading slash.</summary>
public sealed record LoopbackRequest(string Method, string Path, Dictionary<string, string> Headers, byte[] Body);

/// <param name="CutShortBy">The connection ends this many bytes before the length that was promised.</param>
/// <param name="ETag">The entity tag, with its quotes.</param>
public sealed record LoopbackAnswer(
    int Status,
    byte[]? Body = null,
    DateTime? Date = null,
    int CutShortBy = 0,
    string? ETag = null
);

/// <summary>
/// A web server on this machine. It serves the game's own online folder unless a test answers for it. It has threads
/// of its own and keeps its port even while it is down, so that tests running beside it can neither stall nor replace it.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Address = new($"http://{listener.LocalEndpoint}/");
        OnItsOwnThread(Serve);
    }

    public Uri Address { get; }

    /// <summary>Each request so far, as "GET /path".</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Bodies that stand in for files, by path.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>Sees each request first, and may answer it.</summary>
    public Func<LoopbackRequest, LoopbackAnswer?>? Intercept { get; set; }

    /// <summary>Hangs up on everybody.</summary>
    public bool IsDown { get; set; }

    public void Dispose() => listener.Dispose();

    private static void OnItsOwnThread(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static LoopbackRequest Read(Stream connection)
    {
        // In this encoding a character is a byte, so the body comes through the same reader unharmed.
        var reader = new StreamReader(connection, Encoding.Latin1);
        var start = reader.ReadLine()?.Split(' ') ?? throw new EndOfStreamException();
        var headers = new Dictionary<string, string>();
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new(start[0], start[1][1..], headers, Encoding.Latin1.GetBytes(body));
    }

    private static void Write(Stream connection, LoopbackAnswer answer)
    {
        var body = answer.Body ?? [];
        var date = answer.Date is { } time ? $"Date: {time:R}\r\n" : "";
        date += answer.ETag is { } tag ? $"ETag: {tag}\r\n" : "";
        var head = $"HTTP/1.1 {answer.Status} -\r\n{date}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        connection.Write([.. Encoding.Latin1.GetBytes(head), .. body[..^answer.CutShortBy]]);
    }

    /// <summary>Ends with the fault that disposing of the listener raises.</summary>
    private void Serve()
    {
        while (true)
        {
            var client = listener.AcceptTcpClient();
            OnItsOwnThread(() => Answer(client));
        }
    }

    private void Answer(TcpClient client)
    {
        using (client)
        {
            if (IsDown)
                return;
            var request = Read(client.GetStream());
            Requests.Enqueue($"{request.Method} /{request.Path}");
            Write(client.GetStream(), Intercept?.Invoke(request) ?? Find(request.Path));
        }
    }

    private LoopbackAnswer Find(string path)
    {
        if (Files.TryGetValue(path, out var body))
            return new(200, body);
        var file = Player.Content.PathOf("online", path);
        return File.Exists(file) ? new(200, File.ReadAllBytes(file)) : new(404);
    }
}
