namespace CartridgeMogul.Core;

/// <summary>The root of one run of the game scene. Every feature reaches its neighbours and the outside world through it.</summary>
public sealed class GameManager
{
    public GameManager(Prefs prefs, ContentFolder content, RandomSource random, ILogger log)
    {
        (Prefs, Content, Random, Log) = (prefs, content, random, log);
        Saved = new(Prefs);
        Data = new(Content, Prefs);
        StoreLevels = new(Data.StoreLevels, Saved.IapStoreLevel);

        Ads = new(this);
        Purchases = new(this);
        Deals = new(this);
        Analytics = new(this);
        RemoteConfig = new(this);
        RemoteParameters = new(this);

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

        IconBundles = new(this);

        Converter = new(this);
        CloudStorage = new(this);
        Reminders = new(this);

        Ui = new(this);
    }

    public Prefs Prefs { get; }
    public ContentFolder Content { get; }
    public RandomSource Random { get; }
    public ILogger Log { get; }
    public SavedPlayerData Saved { get; }
    public DataHandler Data { get; }
    public StoreLevels StoreLevels { get; }

    public MobileAdHandler Ads { get; }
    public PurchaseFlow Purchases { get; }
    public SpecialDeals Deals { get; }
    public AnalyticsHandler Analytics { get; }
    public RemoteConfigHandler RemoteConfig { get; }
    public RemoteParametersHandler RemoteParameters { get; }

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

    public GameIconBundleHandler IconBundles { get; }

    public CMGConverter Converter { get; }
    public QuillCloudStorage CloudStorage { get; }
    public GameNotificationHandler Reminders { get; }

    public GameUIHandler Ui { get; }
}
