namespace CartridgeMogul.Platform;

/// <summary>Where the named events of a player's progress go.</summary>
public interface IAnalyticsService
{
    void Send(string eventName);
}

/// <summary>Writes one event a line into the data folder, and sends nothing anywhere.</summary>
public sealed class AnalyticsLog(string dataFolder) : IAnalyticsService
{
    public const string FileName = "analytics.log";

    private readonly BoundedFile file = new(Path.Combine(dataFolder, FileName));

    public void Send(string eventName) => file.AppendLine(eventName);
}
