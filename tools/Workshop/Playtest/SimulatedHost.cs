namespace CartridgeMogul.Workshop;

/// <summary>A device whose outside world a script sets, and that remembers what the game asked of it.</summary>
public sealed class SimulatedHost(string locale) : IHost, INotifications
{
    public string Locale { get; set; } = locale;
    public bool NetworkReachable { get; set; } = true;
    public AdSupply AdSupply { get; set; }
    public CloudCredentials? CloudCredentials { get; set; }

    public bool ScreenKeptAwake { get; private set; }
    public List<Uri> OpenedLinks { get; } = [];
    public string Clipboard { get; private set; } = "";
    public bool QuitRequested { get; set; }
    public List<Notification> Scheduled { get; } = [];
    public INotifications Notifications => this;

    public void KeepScreenAwake(bool awake) => ScreenKeptAwake = awake;

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void CopyToClipboard(string text) => Clipboard = text;

    public void RequestQuit() => QuitRequested = true;

    void INotifications.Schedule(Notification notification) => Scheduled.Add(notification);

    void INotifications.CancelAll() => Scheduled.Clear();
}

/// <summary>Keeps what the game logs.</summary>
public sealed class MemoryLog : ILogger
{
    public List<(LogLevel Level, string Message)> Entries { get; } = [];

    public IEnumerable<string> Messages => Entries.Select(entry => entry.Message);

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    )
    {
        lock (Entries)
            Entries.Add((level, format(state, error)));
    }
}

/// <summary>A save that lasts across a player's restarts without touching the disk.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    private readonly Dictionary<string, PrefValue> values = [];

    public Queue<SaveTrouble> Troubles { get; } = new();

    public IReadOnlyDictionary<string, PrefValue> Load() => values;

    public void Commit(IReadOnlyDictionary<string, PrefValue> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value.Kind == PrefKind.Missing)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void WaitForWrites() { }

    public SaveTrouble? TakeTrouble() => Troubles.TryDequeue(out var trouble) ? trouble : null;

    public void Dispose() { }
}
