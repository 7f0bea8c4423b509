namespace CartridgeMogul.Core;

/// <summary>All the panels, and the count of those that are open.</summary>
public sealed class GameUIHandler : Handler
{
    public GameUIHandler(GameManager game)
        : base(game)
    {
        ThreeTab = new(game);

        PassiveIncome = new(game);
        Reset = new(game);
        PrestigeStore = new(game);
        CustomizeClaimTwo = new(game);

        FounderSelection = new(game);
        Bubble = new(game);

        CustomizePanel = new(game);
        CustomizeClaimOnlyAccessory = new(game);
        EditLayout = new(game);

        Missions = new(game);
        Notification = new(game);
        Cheats = new(game);

        Leaderboard = new(game);
        PlayerProfile = new(game);
        Events = new(game);
        Fbi = new(game);
        BlackMarket = new(game);
        WatchAd = new(game);

        IconBundleStore = new(game);
        IconBundleAnim = new(game);
        IconBundleAnimFly = new(game);
        IconBundleTryPanel = new(game);

        Store = new(game);
        StoreNotification = new(game);
        DealScreen = new(game);
        Settings = new(game);
        MoreGames = new(game);
        RatePanel = new(game);

        Language = new(game);
        ServerDataPanel = new(game);
    }

    public ThreeTabHandler ThreeTab { get; }

    public PassiveIncomeHandler PassiveIncome { get; }
    public ResetHandler Reset { get; }
    public PrestigeStore PrestigeStore { get; }
    public CustomizeClaimTwo CustomizeClaimTwo { get; }

    public FounderSelection FounderSelection { get; }
    public BubbleElement Bubble { get; }

    public CustomizePanelHandler CustomizePanel { get; }
    public CustomizeClaimOnlyAccessory CustomizeClaimOnlyAccessory { get; }
    public EditLayoutUIHandler EditLayout { get; }

    public MissionsHandler Missions { get; }
    public NotificationHandler Notification { get; }
    public CheatUIHandler Cheats { get; }

    public LeaderboardHandler Leaderboard { get; }
    public UIPlayerProfile PlayerProfile { get; }
    public EventsHandler Events { get; }
    public FBIHandler Fbi { get; }
    public BlackMarketHandler BlackMarket { get; }
    public WatchAdHandler WatchAd { get; }

    public UIIconBundleStore IconBundleStore { get; }
    public UIIconBundleAnim IconBundleAnim { get; }
    public UIIconBundleAnimFly IconBundleAnimFly { get; }
    public UIIconBundleTryPanel IconBundleTryPanel { get; }

    public StoreHandler Store { get; }
    public StoreNotification StoreNotification { get; }
    public SpecialDealsUI DealScreen { get; }
    public SettingsHandler Settings { get; }
    public MoreGamesHandler MoreGames { get; }
    public UIRatePanel RatePanel { get; }

    public LanguageHandler Language { get; }
    public UIServerDataPanel ServerDataPanel { get; }
}
