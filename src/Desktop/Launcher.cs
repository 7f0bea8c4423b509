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
            Refuse(error.Message.ReplaceLineEndings(" "));
        }
        catch (Exception error)
        {
            // Nothing more has been committed on the way here: the frame that failed was only half done.
            CrashReport.Show(error, log);
        }
        return Failure;
    }

    /// <summary>Says why the game cannot start: on standard error, and to a player who started it from a menu.</summary>
    public static void Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        GameWindow.ShowError(reason);
    }

    /// <summary>Makes the data folder where it is missing, and reads the settings and the save from it.</summary>
    /// <exception cref="StartupException">Either cannot be had; the message says why, in a player's words.</exception>
    internal static (GameSettings Settings, SqliteSaveStore Store) OpenDataFolder(string folder, ILogger log)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // A folder that is there but read-only would let the game start and lose the whole session at quit.
            using (File.Create(Path.Combine(folder, "save.probe"), 1, FileOptions.DeleteOnClose)) { }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var reason = FileInTheWay(folder) is { } file
                ? $"The data folder {folder} cannot be made, as {file} is a file."
                : $"The game may not write in {folder}.";
            throw new StartupException($"{reason} Name another folder with --data.", error);
        }
        var settings = FromDisk(() => GameSettings.Load(folder));
        return (settings, FromDisk(() => new SqliteSaveStore(folder, log)));
    }

    private static int Play(LaunchOptions options, ILogger log)
    {
        var content = new ContentFolder(Path.Combine(AppContext.BaseDirectory, "content"));
        using var resources = new StageResources(content, log);
        // The loading screen's art is read meanwhile, and it would be the longest wait for the first frame.
        GameSession.ReadFirstScreenAhead(resources);
        var (settings, opened) = OpenDataFolder(options.DataFolder, log);
        using var store = opened;
        using var window = new GameWindow(options.Software, log);
        using var signals = new QuitSignals();
        using var notices = new DesktopNotices(log);
        using var session = new GameSession(
            new GameServices
            {
                Host = new DesktopHost(notices, log),
                Content = content,
                Store = store,
                DataFolder = options.DataFolder,
                Settings = settings,
                Clock = TimeProvider.System,
                Seed = Random.Shared.Next(),
                Log = log,
                TestMode = options.TestMode,
                ReadsArtAhead = true,
                Resources = resources,
            },
            // The window opens on the loading screen at once, and the rest of the game is built behind it.
            building =>
            {
                window.Show(WindowIcon.Draw(building.Resources));
                GameLoop.ShowLoading(building, window);
            }
        );
        using var sound = new SoundDevice(session.Mixer, log);
        if (new GameLoop(session, window, sound).Run())
            return Success;

        var message = $"The latest progress could not be saved in {options.DataFolder}. Is the disk full or read-only?";
        Console.Error.WriteLine(message);
        if (!signals.Received)
            GameWindow.ShowError(message);
        return Failure;
    }

    private static string? FileInTheWay(string folder)
    {
        for (var place = folder; place is not null; place = Path.GetDirectoryName(place))
            if (Path.Exists(place))
                return File.Exists(place) ? place : null;
        return null;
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
