/*
 * Carries out the game's requests to the desktop through SDL. The locale and the cloud credentials
 * are read once, when the host is made; the other calls act at once, and a link or a copy that
 * fails is only logged.
 */
namespace CartridgeMogul.Desktop.Services;

/// <summary>What the game asks of the desktop around it.</summary>
internal sealed unsafe class DesktopHost(INotifications notifications, ILogger log) : IHost
{
    public string Locale { get; } = PreferredLocale();

    public INotifications Notifications => notifications;

    public CloudCredentials? CloudCredentials { get; } = CloudCredentials.From(Environment.GetEnvironmentVariable);

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            log.LogWarning("{Address} could not be opened: {Reason}", address, SDL_GetError());
    }

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            log.LogWarning("Nothing was copied to the clipboard: {Reason}", SDL_GetError());
    }

    /// <summary>
    /// Takes the same path as a signal caught by QuitSignals.
    /// </summary>
    public void RequestQuit() => GameWindow.RequestClose();

    private static string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        // No list and an empty one both fall back to English.
        if (locales is not { Count: > 0 })
            return "en";
        var language = PtrToStringUTF8(locales[0].language);
        // Gives "pt-BR" where a country is known, and plain "pt" where it is not.
        return PtrToStringUTF8(locales[0].country) is { } country ? $"{language}-{country}" : $"{language}";
    }
}
