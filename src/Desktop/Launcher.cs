namespace CartridgeMogul.Desktop;

/// <summary>Puts the game together with the real clock, disk and window, and turns whatever goes wrong into an exit code.</summary>
internal static class Launcher
{
    private const int Success = 0;
    private const int Failure = 1;

    public static int Run(LaunchOptions options)
    {
        var log = new FileLog(options.DataFolder);
        CrashReport.WatchOtherThreads(log);
        try
        {
            return Play(options, log);
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
        }
        catch (Exception error)
        {
            // Nothing more has been committed on the way here: the frame that failed was only half done.
            CrashReport.Show(error, log);
        }
        return Failure;
    }

    private static int Play(LaunchOptions options, ILogger log)
    {
        var settings = FromDisk(() => GameSettings.Load(options.DataFolder));
        using var store = FromDisk(() => new SqliteSaveStore(options.DataFolder, log));
        using var window = new GameWindow(options.Software, log);
        using var signals = new QuitSignals();
        using var notices = new DesktopNotices(log);
        using var session = new GameSession(
            new GameServices
            {
                Host = new DesktopHost(notices, log),
                Content = new ContentFolder(Path.Combine(AppContext.BaseDirectory, "content")),
                Store = store,
                DataFolder = options.DataFolder,
                Settings = settings,
                Clock = TimeProvider.System,
                Seed = Random.Shared.Next(),
                Log = log,
                TestMode = options.TestMode,
                ReadsArtAhead = true,
            }
        );
        using var sound = new SoundDevice(session.Mixer, log);
        window.Show(WindowIcon.Draw(session.Resources));
        if (new GameLoop(session, window, sound).Run())
            return Success;

        var message = $"The latest progress could not be saved in {options.DataFolder}. Is the disk full or read-only?";
        Console.Error.WriteLine(message);
        if (!signals.Received)
            GameWindow.ShowError(message);
        return Failure;
    }

    private static T FromDisk<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new StartupException(error.Message, error);
        }
    }
}
