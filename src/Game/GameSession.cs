namespace CartridgeMogul;

/// <summary>
/// One running game, as a host sees it: give it frames and input, draw its stage, and tell it what happens to the
/// window. It holds whatever outlives a restart of the scene, and it decides when the save is committed.
/// </summary>
public sealed class GameSession : IDisposable
{
    // A crash may cost five seconds at most, and that includes the time that the disk takes.
    private const float SecondsBetweenCommits = 4;

    // Damage to the save may cost a minute of play at most: the backup is never older than this and a commit.
    private const float SecondsBetweenBackups = 30;
    private const int LargestDownload = 64 << 20;

    // A stall must not be paid out as one enormous frame.
    private const float LongestFrame = 1;

    private const string Backdrop = "scenery/backdrop";

    private readonly Lazy<HttpClient> http = new(() => new() { MaxResponseContentBufferSize = LargestDownload });
    private float sinceCommit;
    private float sinceBackup;
    private bool focused = true;
    private bool restartWanted;
    private Stage? emptyScene;
    private int frames;

    /// <summary>Builds the scene. Nothing is initialised or written until <see cref="Start"/>.</summary>
    /// <param name="whileBuilding">
    /// Called before the game is built, which takes a while, with <see cref="Stage"/> showing the loading screen as the
    /// game's first frame will: a host draws it there, so that the window is not left empty meanwhile.
    /// </param>
    public GameSession(GameServices services, Action<GameSession>? whileBuilding = null)
    {
        Services = services;
        Prefs = new(services.Store.Load(), services.Log, services.Store.LoadBackup());
        Random = new(services.Seed);
        Resources = services.Resources ?? new(services.Content, services.Log);
        Resources.Renderer.Backdrop = Backdrop;
        if (services.ReadsArtAhead)
            ReadFirstScreenAhead(Resources);
        Sounds = new(services.Content.PathOf("audio"));
        TimeSource = ChooseTimeSource();
        Online = ChooseOnlineContent();
        CloudFiles = ChooseCloudFiles();
        if (whileBuilding is not null)
            ShowLoading(whileBuilding);
        Game = new(this);
    }

    public GameServices Services { get; }
    public Prefs Prefs { get; }
    public RandomSource Random { get; }
    public StageResources Resources { get; }
    public Mixer Mixer { get; } = new();
    public SoundLibrary Sounds { get; }
    public ITimeSource TimeSource { get; }
    public IOnlineContent Online { get; }
    public ICloudFiles CloudFiles { get; }
    public HttpClient Http => http.Value;

    public GameManager Game { get; private set; }

    /// <summary>What to draw, with its own <see cref="Stage.Renderer"/>.</summary>
    public Stage Stage => emptyScene ?? Game.Stage;

    public InputQueue Input => Resources.Input;
    public bool IsPaused { get; private set; }

    /// <summary>Set by a cloud restore, so that the scene after it starts without an ad.</summary>
    public bool SkipOnLaunchInterstitial { get; set; }

    /// <summary>What the empty scene says during a restart.</summary>
    public string SyncDataText { get; set; } = "";

    private bool IsCommitDue =>
        sinceCommit >= SecondsBetweenCommits || Prefs.FlushRequested || Stage.Input.ClickedButton || restartWanted;

    /// <summary>
    /// Starts reading the art of the first screen on another thread. Only this much is read before the first frame: see
    /// <see cref="GameServices.Resources"/> for a host that starts it before it has the save.
    /// </summary>
    public static void ReadFirstScreenAhead(StageResources resources) =>
        resources.Pictures.ReadAhead([.. LoadingView.Art, Backdrop]);

    public void Start() => Game.Start();

    public void Frame(float seconds)
    {
        if (IsPaused)
            return;
        seconds = Math.Clamp(seconds, 0, LongestFrame);

        // Only the first screen's art is read before it is drawn; the rest follows behind the loading screen.
        if (++frames == 2 && Services.ReadsArtAhead)
            Resources.Pictures.ReadAhead();
        Mixer.Advance(seconds);
        if (emptyScene is not null)
            EnterNewScene();
        Stage.Advance(seconds);
        sinceCommit += seconds;
        sinceBackup += seconds;
        if (IsCommitDue)
            Commit();
        if (sinceBackup >= SecondsBetweenBackups)
        {
            Services.Store.RefreshBackup();
            sinceBackup = 0;
        }
        if (restartWanted)
            LeaveScene();
        else if (!Game.Ui.SaveTrouble.IsTelling && (Services.Store.TakeTrouble() ?? Prefs.TakeTrouble()) is { } trouble)
            Game.Ui.SaveTrouble.Tell(trouble);
    }

    /// <summary>After this frame, throws the scene away and starts a new one from the save.</summary>
    public void Restart() => restartWanted = true;

    public void SetFocus(bool value)
    {
        if (focused == value)
            return;
        focused = value;
        if (focused)
            return;
        Game.Life.RaiseFocusLost();
        Commit();
    }

    public void SetPaused(bool value)
    {
        if (IsPaused == value)
            return;
        IsPaused = value;
        Game.Life.RaisePause(IsPaused);
        if (!IsPaused)
            return;
        Input.Cancel();
        Commit();
    }

    /// <summary>Saves everything and waits until it is on disk. False if the disk would not take it.</summary>
    public bool Quit()
    {
        SetFocus(false);
        SetPaused(true);
        Game.Life.RaiseQuitting();
        Commit();
        return Services.Store.WaitForWrites();
    }

    public void Dispose()
    {
        if (Services.Resources is null)
            Resources.Dispose();
        if (http.IsValueCreated)
            Http.Dispose();
    }

    private ITimeSource ChooseTimeSource() =>
        Services.Settings.TimeHost is { } server
            ? new HttpTimeSource(Http, server)
            : new DeviceTimeSource(Services.Clock);

    private IOnlineContent ChooseOnlineContent() =>
        Services.Settings.ContentAddress is { } server
            ? new HttpOnlineContent(Http, server, Services.Host, Services.Clock)
            : new BuiltInOnlineContent(Services.Content, Services.Host);

    private ICloudFiles ChooseCloudFiles()
    {
        var address = Services.Settings.CloudAddress ?? "cloud";
        return Uri.TryCreate(address, UriKind.Absolute, out var server) && GameSettings.IsWeb(server)
            ? new WebDavCloudFiles(Http, server, Services.Host, Services.Clock)
            : new FolderCloudFiles(Path.Combine(Services.DataFolder, address), Services.Host, Services.Log);
    }

    /// <summary>The loading screen needs nothing of the game but the language, which is given back afterwards.</summary>
    private void ShowLoading(Action<GameSession> whileBuilding)
    {
        var (texts, fonts) = (Resources.Texts, Resources.Fonts);
        var (language, tag) = (texts.Language, fonts.LanguageTag);
        texts.Language = LanguageHandler.AtStart(Prefs, Services.Content, texts, Services.Host.Locale);
        emptyScene = new(Resources, Services.Seed) { Background = Palette.Bar };
        new CanvasLayers(emptyScene)[Layer.Loading].Add(new LoadingView()).Show();
        emptyScene.Advance(0);
        whileBuilding(this);
        emptyScene = null;
        texts.Language = language;
        fonts.LanguageTag = tag;
    }

    private void Commit()
    {
        Game.Life.RaiseSaving();
        Services.Store.Commit(Prefs.TakeChanges());
        Game.Life.RaiseSaved();
        sinceCommit = 0;
    }

    /// <summary>The old game still hears of a pause or a quit until the next frame, but can no longer write.</summary>
    private void LeaveScene()
    {
        restartWanted = false;
        Prefs.Sealed = true;
        Input.Cancel();
        Services.Host.KeepScreenAwake(false);
        Mixer.Clear();
        emptyScene = new(Resources) { Background = Palette.Bar };
        emptyScene.Canvas.Add(new Label(TextStyles.Title) { Text = SyncDataText }.Fill(margin: 60));
    }

    private void EnterNewScene()
    {
        emptyScene = null;
        Prefs.Sealed = false;
        Game = new(this);
        Start();
    }
}
