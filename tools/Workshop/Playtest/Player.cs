namespace CartridgeMogul.Workshop;

/// <summary>
/// Runs the real game with no window, on a simulated clock. This class is the life of the program; what the player
/// sees and does is in <see cref="Eyes"/> and <see cref="Hands"/>.
/// </summary>
public sealed class Player : IDisposable
{
    // Each start draws anew, and no player's starts run into those of the next seed.
    private const int StartsPerSeed = 7919;

    private static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(90);

    private readonly PlayerOptions options;
    private ISaveStore? store;
    private GameSession? session;
    private int starts;

    public Player(PlayerOptions? options = null)
    {
        this.options = options ??= new();
        Host = new(options.Locale) { NetworkReachable = options.NetworkReachable, AdSupply = options.AdSupply };
        Clock = new(options.Now);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("cartridge-mogul-").FullName;
        Memory = options.DataFolder is null ? new() : null;
    }

    /// <summary>Loaded once: nothing in it changes.</summary>
    public static ContentFolder Content { get; } = new(Repository.Content);

    public SimulatedHost Host { get; }
    public SimulatedClock Clock { get; }
    public MemoryLog Log { get; } = new();
    public string DataFolder { get; }

    /// <summary>The save, unless it is in a real data folder.</summary>
    public MemorySaveStore? Memory { get; }

    /// <summary>The names of the sounds that were played, heard or not.</summary>
    public List<string> Sounds { get; } = [];

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Simulated time stands still while a real server answers, so a run is the same however busy the machine is.</summary>
    public bool WaitsForServers { get; set; } = true;

    public bool IsRunning => session is not null;
    public GameSession Session => session ?? throw new PlaytestException("The game is not running.");
    public GameManager Game => Session.Game;
    public Stage Stage => Session.Stage;

    /// <summary>A player who has started a fixture, changed as asked, and waited out the loading screen. No ad is in the way.</summary>
    public static Player Playing(Fixture fixture, Action<GameManager>? arrange = null, PlayerOptions? options = null)
    {
        var player = new Player(options);
        player.Arrange(game => Fixtures.Write(fixture, game));
        if (arrange is not null)
            player.Arrange(arrange);
        player.StartAndLoad();
        return player;
    }

    /// <summary>Edits the save between runs, through a game that is built but not started.</summary>
    public void Arrange(Action<GameManager> edit)
    {
        Open();
        Game.Saved.LoadData();
        edit(Game);
        Game.Saved.SaveLists();
        Session.Services.Store.Commit(Session.Prefs.TakeChanges());
        Close(saved: Session.Services.Store.WaitForWrites());
    }

    public void Start() => Start(whileBuilding: null);

    /// <param name="whileBuilding">Sees the session before its game is built, as the desktop program does.</param>
    public void Start(Action<GameSession>? whileBuilding)
    {
        Open(whileBuilding);
        Session.Mixer.Played += (_, clip) => Sounds.Add(clip.Name);
        Session.Start();
        Frame();
    }

    /// <summary>Starts and waits for the end of the loading screen. Neither the launch ad nor the operations tab's will show.</summary>
    public void StartAndLoad()
    {
        StartWithoutAds();
        WaitUntil(() => Game.Ui.Loading.LoadingDone);
        Frame();
    }

    /// <summary>Starts with the loading screen still on, where neither the launch ad nor the operations tab's will show.</summary>
    public void StartWithoutAds()
    {
        Start();
        Session.SkipOnLaunchInterstitial = true;
        Game.Saved.OperationAdDate.Value = Game.Now.AddDays(1);
    }

    /// <summary>Quits, stays away for a while, and loads again.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Away(away);
        StartAndLoad();
    }

    public void Quit() => Close(saved: Session.Quit());

    /// <summary>Loses whatever was not committed.</summary>
    public void Kill()
    {
        Session.Dispose();
        store?.Dispose();
        session = null;
        store = null;
        Host.QuitRequested = false;
    }

    public void Minimise()
    {
        Session.SetFocus(false);
        Session.SetPaused(true);
    }

    public void Restore()
    {
        Session.SetPaused(false);
        Session.SetFocus(true);
        Frame();
    }

    public void Away(TimeSpan time)
    {
        if (session is { IsPaused: false })
            throw new PlaytestException("Quit or minimise the game first.");
        Clock.Now += time;
    }

    public void Frame()
    {
        LetServersAnswer();
        Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
        Session.Frame(FrameSeconds);
        if (Host.QuitRequested)
            Quit();
    }

    public void Wait(double seconds)
    {
        // However coarse the frames are, a wait lets time pass.
        var frames = Math.Max(Math.Round(seconds / FrameSeconds), Math.Sign(seconds));
        for (; frames > 0 && IsRunning; frames--)
            Frame();
    }

    public void WaitUntil(Func<bool> condition, double atMostSeconds = 60)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > atMostSeconds)
                throw new PlaytestException($"Waited {atMostSeconds} seconds in vain. {this.Describe()}");
            Frame();
        }
    }

    /// <summary>A stored int, float or string, or null.</summary>
    public object? Get(string key) =>
        (session?.Prefs.Get(key) ?? Committed().GetValueOrDefault(key)) switch
        {
            { Kind: PrefKind.Integer } value => (int)value.Number,
            { Kind: PrefKind.Real } value => (float)value.Number,
            var value => value.Text,
        };

    public void Dispose()
    {
        if (IsRunning)
            Kill();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>A server that hangs is given up on, which leaves it to the game's own time-outs.</summary>
    private void LetServersAnswer()
    {
        while (WaitsForServers && Stage.Routines.AwaitedTask is { } task)
            WaitsForServers = Task.WhenAny(task).Wait(ServerPatience);
    }

    private void Close(bool saved)
    {
        Kill();
        if (!saved)
            throw new PlaytestException($"The game has ended, but could not be saved in {DataFolder}.");
    }

    private ISaveStore OpenStore() => (ISaveStore?)Memory ?? new SqliteSaveStore(DataFolder, Log);

    private IReadOnlyDictionary<string, PrefValue> Committed()
    {
        using var closed = OpenStore();
        return closed.Load();
    }

    private void Open(Action<GameSession>? whileBuilding = null)
    {
        if (IsRunning)
            throw new PlaytestException("The game is already running.");
        Directory.CreateDirectory(DataFolder);
        var settings = options.Settings ?? GameSettings.Load(DataFolder);
        store = OpenStore();
        session = new(
            new()
            {
                Host = Host,
                Content = Content,
                Store = store,
                DataFolder = DataFolder,
                Settings = settings,
                Clock = Clock,
                Seed = options.Seed * StartsPerSeed + starts++,
                Log = Log,
                TestMode = options.TestMode,
            },
            whileBuilding
        );
        session.Input.Clock = () => Clock.Now.Ticks / (double)TimeSpan.TicksPerSecond;
    }
}
