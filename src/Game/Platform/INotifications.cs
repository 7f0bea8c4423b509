namespace CartridgeMogul.Platform;

/// <summary>A reminder, and when it is due by the device's clock.</summary>
public sealed record Notification(string Title, string Text, DateTime LocalTime);

/// <summary>Shows reminders outside the game's window.</summary>
public interface INotifications
{
    void Schedule(Notification notification);

    /// <summary>Withdraws every reminder, whether it is still to come or already showing.</summary>
    void CancelAll();
}
