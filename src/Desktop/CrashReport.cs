namespace CartridgeMogul.Desktop;

/// <summary>Tells the player that the game cannot go on.</summary>
internal static class CrashReport
{
    public static void Show(Exception error, FileLog log)
    {
        log.LogCritical(error, "The game has crashed");
        Console.Error.WriteLine(error);
        ShowBox(
            $"Sorry, the game has hit a bug and has to close. Your studio is as it was last saved.\n\n{error.Message}\n\nThe details are in {log.Path}"
        );
    }

    public static unsafe void ShowBox(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
}
