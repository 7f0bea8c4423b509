/*
 * Puts faults in the log and before the player. Launcher.Run calls WatchOtherThreads before play
 * starts, and calls Show itself for what it catches.
 */
namespace CartridgeMogul.Desktop;

/// <summary>Logs a fault that nobody handled, and tells the player that the game cannot go on.</summary>
internal static class CrashReport
{
    public static void WatchOtherThreads(FileLog log)
    {
        // The runtime ends the process once this handler returns, so the log and the message come
        // first.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Show((Exception)crash.ExceptionObject, log);
        // Raised when a faulted task is collected; the process lives on, so it is only logged.
        TaskScheduler.UnobservedTaskException += (_, task) => log.LogError(task.Exception, "A task failed unnoticed");
    }

    public static void Show(Exception error, FileLog log)
    {
        log.LogCritical(error, "The game has crashed");
        Console.Error.WriteLine(error);
        var message = $"""
            Sorry, the game has hit a bug and has to close. Your studio is as it was last saved.

            {error.Message}

            The details are in {log.Path}
            """;
        GameWindow.ShowError(message);
    }
}
