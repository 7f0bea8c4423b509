namespace CartridgeMogul.Core;

/// <summary>The root of one run of the game scene. Every feature reaches its neighbours and the outside world through it.</summary>
public sealed class GameManager
{
    private const int RaidPauseSeconds = 25;

    public GameManager(GameSession session)
    {
        Session = session;
        Stage = new(session.Resources, Services.Seed) { Background = Palette.Bar };
        Layers = new(Stage);
        NoAdPurchased = Prefs.Bool("NoAdPurchased");
        NoAdPurchasedTemp = Prefs.Bool("NoAdPurchasedTemp");
        NoAdPurchasedTempTime = Prefs.Date("NoAdPurchasedTempTime");
        RateTheGame = Prefs.Bool("RateTheGame");
        SeenRateTheGameFirstTime = Prefs.Bool("SeenRateTheGameFirstTime");
        ShowMissionNotification = Prefs.Bool("ShowMissionNotification");
        Saved = new(Prefs);
        ClockWatch = new(this);
        FollowSharedCountdowns();
        Data = new(Content, Prefs);
        StoreLevels = new(Data.StoreLevels, Saved.IapStoreLevel);

        NetworkClock = new(this);
        Audio = new(this);
        Currency = new(this);
        Camera = new(this);
        ObjectPooler = new(this);
        ObjectPoolerCanvas = new(this);
        Smoke = new(Stage);

        Ads = new(this);
        Purchases = new(this);
        Deals = new(this);
        Analytics = new(this);
        RemoteConfig = new(this);
        RemoteParameters = new(this);
        LanguagePack = new(this);

        Operations = new(this);

        Downloads = new(this);
        Reviews = new(this);

        Floors = new(this);
        Characters = new(this);
        Accessories = new(this);
        EditLayout = new(this);

        Objectives = new(this);
        Tutorial = new(this);

        LeaderboardData = new(this);

        AssetBundles = new(Stage, Online, new(Path.Combine(Services.DataFolder, "packs"), Log), Log);
        IconBundles = new(this);

        Converter = new(this);
        CloudStorage = new(this);
        Reminders = new(this);

        Ui = new(this);
    }

    // The outside world
    public GameSession Session { get; }
    public GameServices Services => Session.Services;
    public IHost Host => Services.Host;
    public IOnlineContent Online => Session.Online;
    public Prefs Prefs => Session.Prefs;
    public ContentFolder Content => Services.Content;
    public RandomSource Random => Session.Random;
    public ILogger Log => Services.Log;
    public bool TestMode => Services.TestMode;
    public Lifecycle Life { get; } = new();

    /// <summary>The device's local time, which all timers but the league's and the icon packs' go by.</summary>
    public DateTime Now => Services.Clock.GetLocalNow().DateTime;

    // The scene
    public Stage Stage { get; }
    public CanvasLayers Layers { get; }
    public SavedPlayerData Saved { get; }

    /// <summary>Moves every countdown back with a clock that is put back.</summary>
    public ClockWatch ClockWatch { get; }
    public DataHandler Data { get; }
    public StoreLevels StoreLevels { get; }

    // The features
    public NetworkClock NetworkClock { get; }
    public AudioHandler Audio { get; }
    public CurrencyHandler Currency { get; }
    public CameraHandler Camera { get; }
    public ObjectPooler ObjectPooler { get; }
    public ObjectPoolerCanvas ObjectPoolerCanvas { get; }
    public SmokePuff Smoke { get; }

    public MobileAdHandler Ads { get; }
    public PurchaseFlow Purchases { get; }
    public SpecialDeals Deals { get; }
    public AnalyticsHandler Analytics { get; }
    public RemoteConfigHandler RemoteConfig { get; }
    public RemoteParametersHandler RemoteParameters { get; }
    public QuillLanguageSourceManager LanguagePack { get; }

    public OperationManager Operations { get; }

    public DownloadsTimeHandler Downloads { get; }
    public GameReviewHandler Reviews { get; }

    public FloorsManager Floors { get; }
    public CharactersManager Characters { get; }
    public AccessoryManager Accessories { get; }
    public EditLayoutHandler EditLayout { get; }

    public ObjectiveManager Objectives { get; }
    public TutorialHandler Tutorial { get; }

    public LeaderboardDataHandler LeaderboardData { get; }

    public QuillAssetBundleManager AssetBundles { get; }
    public GameIconBundleHandler IconBundles { get; }

    public CMGConverter Converter { get; }
    public QuillCloudStorage CloudStorage { get; }
    public GameNotificationHandler Reminders { get; }

    public GameUIHandler Ui { get; }

    // What everybody reads
    public bool Initialised { get; private set; }
    public bool HasTimeFromInternet => NetworkClock.HasTime;
    public DateTime InternetDateTime => NetworkClock.Time;
    public string CurrencySymbol { get; private set; } = "$";

    /// <summary>The main screen is free: taps, drags and the back key act on it.</summary>
    public bool ScrollActive { get; set; }

    /// <summary>An ad, the till or a notice of that kind lies over the whole game.</summary>
    public bool SomeOverlayActive => Layers.HasModalFrom(Layer.Overlays);

    public bool AutoClickHoldActive { get; set; }
    public bool AutoClickTimerActive { get; set; }

    public Stored<bool> NoAdPurchased { get; }
    public Stored<bool> NoAdPurchasedTemp { get; }
    public Stored<DateTime> NoAdPurchasedTempTime { get; }
    public Stored<bool> RateTheGame { get; }
    public Stored<bool> SeenRateTheGameFirstTime { get; }
    public Stored<bool> ShowMissionNotification { get; }

    /// <summary>Only rewarded videos are left, for good or for now.</summary>
    public bool AdsRemoved => NoAdPurchased.Value || NoAdPurchasedTemp.Value;

    /// <summary>Initialises every feature. Each relies on those before it, so the order is fixed.</summary>
    public void Start()
    {
        ClockWatch.OnInitialise();
        UpdateCurrencySymbol(Services.Settings.CurrencySymbol);
        Saved.OperationAdDate.Value = Now;
        Ads.OnInitialise();
        NetworkClock.EnableInternetTime();
        ScrollActive = true;
        Saved.UpdateForNewFounderSelection();
        RemoteConfig.OnInitialise();
        Ui.Language.SetDeviceLanguageToGameLanguage();
        Analytics.Init();

        Saved.LoadData();
        Characters.OnInitialise();
        Accessories.OnInitialise();
        Operations.OnInitialise();
        Floors.UpdateFloorData();
        Converter.OnInitialise();

        Tutorial.OnLoadTutorial();
        Audio.OnInitialise();
        ObjectPooler.Init();
        ObjectPoolerCanvas.Init();
        Objectives.OnInitialise();
        Currency.OnInitialise();
        Floors.OnInitialise();
        Deals.OnInitialise();
        Ui.OnInitialise();
        Camera.OnInitialise();
        Reviews.OnInitialise();
        EditLayout.OnInitialise();
        Currency.EnableMoneyPerSecond();
        Saved.SaveFloorData();
        Saved.SaveCharacterData();

        CloudStorage.OnInitialise();
        Reminders.OnInitialise();
        IconBundles.OnInitialise();
        LanguagePack.OnInitialise();
        Life.Saving += SaveWhatIsInMemory;
        Log.LogInformation("Gamemanager isInitialized");
        Initialised = true;
    }

    /// <summary>Stores the money, boosts and counters that change too often to be written at once.</summary>
    public void SaveWhatIsInMemory()
    {
        Currency.SaveData();
        Reviews.Save();
    }

    private void FollowSharedCountdowns()
    {
        foreach (
            var date in (Stored<DateTime>[])
                [
                    Saved.PassiveIncomeFullDate,
                    Saved.OperationAdDate,
                    Saved.OpenAdDate,
                    Saved.FbiBufferDate,
                    Saved.FbiLaunchDate,
                    Saved.CustomizationBufferDate,
                ]
        )
            ClockWatch.Follow(date);
        foreach (
            var boosts in (BoostList[])
                [
                    Saved.CapacityPercentCurrency,
                    Saved.CapacityHourPercentCurrency,
                    Saved.PerClickPercentCurrency,
                    Saved.PerSecondPercentCurrency,
                ]
        )
            ClockWatch.Follow(boosts);
    }

    /// <summary>Puts a view on its layer of the canvas.</summary>
    public T Mount<T>(T view)
        where T : Panel => Layers[view.Layer].Add(view);

    public string Translate(string key) => Stage.Texts.Translate(key);

    /// <summary>Comes first at start-up, because no text that is already on show is worded again.</summary>
    public void UpdateCurrencySymbol(string symbol) => CurrencySymbol = symbol;

    /// <summary>An amount as the player usually sees it: "$ 12.34M".</summary>
    public string Money(BigInteger amount) => $"{CurrencySymbol} {CurrencyConverter.MegaShortForm(amount)}";

    /// <summary>In a text, "$" stands for the currency symbol.</summary>
    public string WithSymbol(string text) => text.Replace("$", CurrencySymbol);

    /// <summary>Switches ads off for seven days. With no network time yet the device's serves, or the next time read would cancel the grant.</summary>
    public void GrantNoAdPurchasedTemp()
    {
        NoAdPurchasedTemp.Value = true;
        NoAdPurchasedTempTime.Value = (
            HasTimeFromInternet ? InternetDateTime : Services.Clock.GetUtcNow().UtcDateTime
        ).AddDays(7);
    }

    public void EnableSmokeObject(Vector2 position, float scale)
    {
        Smoke.Puff(position, scale);
        Audio.PlaySfx(AudioClipType.Poof);
    }

    /// <summary>Nobody is raided for money that they have only just bought.</summary>
    public void AddAndUpdateThresholdTimeAfterStorePurchase()
    {
        Saved.FbiBufferDate.Value = Now.AddSeconds(RaidPauseSeconds);
        Ui.Fbi.UpdateEventTime();
        Ui.Fbi.StorePurchase();
    }

    /// <summary>Until then nothing opens by itself but what the start or the prestige reset leads to.</summary>
    public DateTime BreatherEnds { get; private set; }

    /// <summary>Gives the player a quiet moment after loading or a prestige reset, free of raids and events alike.</summary>
    public void TakeBreather()
    {
        BreatherEnds = Now.AddSeconds(RaidPauseSeconds);
        Saved.FbiLaunchDate.Value = Now.AddSeconds(RaidPauseSeconds);
        Ui.Fbi.UpdateEventTime();
        Ui.Events.Trigger.TakeBreather(Now);
    }
}
