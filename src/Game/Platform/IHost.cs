namespace CartridgeMogul.Platform;

/// <summary>What only the program around the game knows or can do.</summary>
public interface IHost
{
    /// <summary>The device's language, such as "pt" or "pt-BR".</summary>
    string Locale { get; }

    bool NetworkReachable => true;

    AdSupply AdSupply => AdSupply.Fill;

    INotifications Notifications { get; }

    /// <summary>The log-in to the cloud save's server, if it takes one.</summary>
    CloudCredentials? CloudCredentials { get; }

    void KeepScreenAwake(bool awake);

    void OpenLink(Uri address);

    void CopyToClipboard(string text);

    /// <summary>Asks to be closed after this frame, as if by the window's own button.</summary>
    void RequestQuit();
}
