/*
 * Appends log entries to game.log, dropping those below Information.
 */
namespace CartridgeMogul.Desktop.Services;

/// <summary>The log, in the data folder.</summary>
internal sealed class FileLog : ILogger
{
    private readonly BoundedFile file;

    public FileLog(string dataFolder)
    {
        Path = System.IO.Path.Combine(dataFolder, "game.log");
        file = new BoundedFile(Path);
    }

    public string Path { get; }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    /// <summary>
    /// Scopes are not kept, so nothing from them reaches an entry.
    /// </summary>
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // The exception goes on the lines after the message; without one, TrimEnd removes the line
        // break left over.
        if (IsEnabled(logLevel))
            file.AppendLine($"{DateTime.Now:s} {logLevel}: {formatter(state, exception)}\n{exception}".TrimEnd());
    }
}
