/*
 * Builds the panels, initialises those that need it, and keeps one count of open panels that
 * decides whether the main screen reacts. Open and Close pair showing and hiding with ActivePanel,
 * which changes the count and sets the game's ScrollActive from it. Dismiss adds the click sound
 * and the return to the main menu. GameManager constructs this after the other features and calls
 * OnInitialise once from its Start.
 */
namespace CartridgeMogul.Core;

/// <summary>All the panels, and the count of those that are open.</summary>
public sealed class GameUIHandler : Handler
{
    /// <summary>
    /// Game.Ui is assigned only when this constructor has returned, so a panel's constructor cannot
    /// reach another panel through it. Such wiring belongs in OnInitialise.
    /// </summary>
    public GameUIHandler(GameManager game)
        : base(game)
    {
        Loading = new(game);
        MainMenu = new(game);
        UnlockAnimation = new(game);
        QuitPanel = new(game);
        CoinParticles = new(game);
        SaveTrouble = new(game);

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

    public LoadingHandler Loading { get; }
    public MainMenuHandler MainMenu { get; }
    public UnlockAnimationHandler UnlockAnimation { get; }
    public QuitPanel QuitPanel { get; }
    public ParticleHandler CoinParticles { get; }
    public SaveTroubleHandler SaveTrouble { get; }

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

    /// <summary>
    /// Written only by ActivePanel. A panel shown by any other way than Open has to report itself
    /// there, or it is not counted.
    /// </summary>
    public int ActivePanelCount { get; private set; }

    public bool AnyPanelOpen => ActivePanelCount > 0;

    /// <summary>A panel may open by itself only over a main screen where nothing is open or still arriving.</summary>
    public bool MayInterrupt => !AnyPanelOpen && !Game.Smoke.IsBillowing;

    /// <summary>
    /// Runs after currency, floors, deals and the saved data have been initialised, but before the
    /// camera, the reviews and the layout editing, so a panel must not count on those three here.
    /// </summary>
    public void OnInitialise()
    {
        // Asked anew each time, so the back key starts to work as soon as the tutorial is
        // completed. Until then it works only while an overlay lies over the game.
        Game.Stage.Input.BackAllowed = () => Game.Tutorial.TutorialCompleted.Value || Game.SomeOverlayActive;
        FounderSelection.OnInitialise();
        Bubble.OnInitialise();
        MainMenu.OnInitialise();
        CustomizePanel.OnInitialise();
        ThreeTab.OnInitialise();
        Settings.OnInitialise();
        Store.OnInitialise();
        Language.OnInitialise();
        WatchAd.OnInitialise();
        Fbi.OnInitialise();
        Events.OnInitialise();
        PlayerProfile.OnInitialise();
        IconBundleStore.OnInitialise();
        IconBundleAnim.OnInitialise();
        IconBundleTryPanel.OnInitialise();
        IconBundleAnimFly.OnInitialise();
        // Comes last, so that the loading screen starts its entrance only once the panels above
        // are set up.
        Loading.OnEnterAnimation();
    }

    /// <summary>Every modal panel counts itself in when it opens and out when it closes.</summary>
    public void ActivePanel(bool open)
    {
        // A close without a matching open leaves the count at 0. Were it to reach -1, the next
        // open would bring it to 0 and the main screen would stay live under an open panel.
        ActivePanelCount = Math.Max(0, ActivePanelCount + (open ? 1 : -1));
        // With two panels open, closing one takes the count from 2 to 1 and the main screen stays
        // blocked. Only closing the last frees it. This overwrites whatever value was set
        // elsewhere.
        Game.ScrollActive = !AnyPanelOpen;
    }

    /// <summary>Shows a panel and counts it as open, unless it is open already.</summary>
    public void Open(Panel panel)
    {
        // Only the count depends on this; Show is called either way. A panel opened here must not
        // also call ActivePanel for the same opening, or one Close would leave the count at 1 and
        // the main screen blocked.
        if (!panel.Active)
            ActivePanel(true);
        panel.Show();
    }

    /// <summary>The other half of <see cref="Open"/>.</summary>
    public void Close(Panel panel)
    {
        // A second Close in a row would otherwise take away the count of some other panel that is
        // still open.
        if (!panel.Active)
            return;
        panel.Hide();
        ActivePanel(false);
    }

    /// <summary>What a close button usually does: click, close, and return to the main screen.</summary>
    public void Dismiss(Panel panel)
    {
        // The sound and the return to the main menu happen even if the panel was closed already,
        // since only Close checks for that.
        Play(AudioClipType.ButtonSound);
        Close(panel);
        // Follows Close, so ScrollActive is already up to date when the menu enters.
        MainMenu.OnEnterAnimation();
    }

    /// <summary>Puts every list back to its start, for a prestige reset.</summary>
    public void ResetElements()
    {
        Bubble.ResetElement();
        ThreeTab.ResetElements();
        Settings.ResetScroller();
        MoreGames.ResetScroller();
        CustomizePanel.ResetScroller();
        PrestigeStore.ResetScroller();
        Store.ResetScroller();
        Leaderboard.ResetScroller();
    }
}
