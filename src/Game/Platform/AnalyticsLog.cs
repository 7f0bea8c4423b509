namespace CartridgeMogul.Platform;

/// <summary>Where the named events of a player's progress go.</summary>
public interface IAnalyticsService
{
    void Send(string eventName);
}

/// <summary>Writes one event a line into the data folder and sends nothing anywhere. A full file makes way for a new one.</summary>
public sealed class AnalyticsLog(string dataFolder, ILogger log) : IAnalyticsService
{
    public const string FileName = "analytics.log";
    public const int MostBytes = 256 * 1024;

    private readonly string file = Path.Combine(dataFolder, FileName);

    public void Send(string eventName)
    {
        try
        {
            if (new FileInfo(file) is { Exists: true, Length: >= MostBytes })
                File.Move(file, file + ".old", overwrite: true);
            File.AppendAllText(file, eventName + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The event {Event} was not recorded: {Reason}", eventName, error.Message);
        }
    }
}
