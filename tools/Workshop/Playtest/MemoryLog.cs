/*
 * Keeps log entries of every level in memory as finished text, in the order they arrive.
 */
namespace CartridgeMogul.Workshop;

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
        // Locked because several threads may log at once. An exception survives only as far as
        // format works it into the text.
        lock (Entries)
            Entries.Add((level, format(state, error)));
    }
}
