/*
 * Stands in for the device: a script sets what the game finds there, such as the network, and the
 * game's requests are only recorded for later reading. It is its own notification service, so
 * Scheduled holds what was scheduled since the last CancelAll.
 */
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

    /// <summary>
    /// Only raises a flag. Player.Frame sees it once the session's frame is over and quits then,
    /// and Player.Kill lowers it for the next start.
    /// </summary>
    public void RequestQuit() => QuitRequested = true;

    void INotifications.Schedule(Notification notification) => Scheduled.Add(notification);

    void INotifications.CancelAll() => Scheduled.Clear();
}
