namespace CartridgeMogul.Core;

/// <summary>
/// The main screen, and the protocol of all panels: whatever opens calls <see cref="OnExitAnimation"/>, and whatever
/// closes calls <see cref="OnEnterAnimation"/>, which looks at everything that may have fallen due meanwhile.
/// </summary>
public sealed class MainMenuHandler : Handler, IUpdatable
{
    private const float MostBannerLift = 180;
    private const float SecondsPerFpsReading = 0.7f;

    private readonly MainMenuView view;
    private readonly HoldToTap hold;
    private readonly MainMenuChecks checks;
    private DateTime? passiveIncomeFullAt;
    private double nextFpsReading;
    private bool firstTime = true;

    public MainMenuHandler(GameManager game)
        : base(game)
    {
        view = game.Mount(new MainMenuView());
        hold = new(game);
        checks = new(game, view);
        Buttons = new(game, view);
        Readouts = new(game, view);
        AutoClicker = new(game, view.AutoClickSwitch, view.AutoClickDial);
        DoubleMoney = new(game, view.DoubleMoneyDial);
        BlackMarketNotification = game.Prefs.Bool("BlackMarketNotificaton");
        BlackMarketCooldown = CooldownOn(view.Market, () => game.Ui.BlackMarket.ButtonTime, "MainMenu/blackMarket");
        MissionCooldown = CooldownOn(
            view.Missions,
            () => game.Ui.Missions.CooldownEnd.Value,
            "MainMenu/mission",
            () => game.Objectives.StartMission()
        );
        WatchAdCooldown = CooldownOn(view.Video, () => game.Saved.WatchAdButtonDate.Value, "MainMenu/watchAd");
    }

    public MainMenuButtons Buttons { get; }
    public Readouts Readouts { get; }
    public AutoClicker AutoClicker { get; }
    public DoubleMoney DoubleMoney { get; }
    public Cooldown BlackMarketCooldown { get; }
    public Cooldown MissionCooldown { get; }
    public Cooldown WatchAdCooldown { get; }

    /// <summary>The main screen has started the black market's tutorial, which it does once for each save.</summary>
    public Stored<bool> BlackMarketNotification { get; }

    /// <summary>The player level as it was stored at the last return.</summary>
    public int CurrentPlayerLevel { get; private set; } = 1;

    public bool DoubleMoneyActive => DoubleMoney.IsActive;
    public bool IsPassiveIncomeFull => Game.Now >= Game.Saved.PassiveIncomeFullDate.Value;

    public bool IsTopMenuShown => view.TopBar.Active;

    /// <summary>How long the main screen has lain open with nothing over it, not even an ad.</summary>
    public float SecondsFree { get; private set; }

    public bool ForceStopClickForTutorial { get; set; }

    /// <summary>While any of these three is set, automatic taps pay without being seen or heard.</summary>
    public bool GlobalBlackMarketTutorialActive { get; set; }
    public bool GlobalPrestigeStoreTutorialActive { get; set; }
    public bool GlobalUnlockInProcess { get; set; }

    private GameUIHandler Ui => Game.Ui;

    public void OnInitialise()
    {
        Game.Smoke.Cleared += () =>
        {
            if (Ui.Loading.LoadingDone)
                OpenChestsThatAreDue();
        };
        view.TestRow.Active = Game.TestMode;
        checks.OnInitialise();
    }

    /// <summary>The return to the main screen.</summary>
    public void OnEnterAnimation()
    {
        CurrentPlayerLevel = Game.Saved.Level.Value;
        passiveIncomeFullAt = null;
        view.TopBar.Portrait.Show(Ui.PlayerProfile.Look);
        Game.Objectives.UpdateObjectiveForFirstTime();
        BlackMarketCooldown.Start();
        MissionCooldown.Start();
        WatchAdCooldown.Start();
        ResumeBoosts();
        if (Ui.AnyPanelOpen)
            Game.Audio.ToggleClicker(behindPanel: true);
        else
            TakeOver();
        Ui.Loading.ProcessDeal();

        checks.ShowWhatIsUnlocked();
        firstTime = false;
        PassiveNotificationTimerUpdate();
        checks.StartTutorialsThatAreDue();
        if (!Ui.AnyPanelOpen)
            Ui.Notification.OnHoldNotification = false;
        CheckForPassiveNotification();
        if (Ui.Loading.LoadingDone)
            OpenChestsThatAreDue();
    }

    /// <summary>A chest that waited for something to arrive in the building opens once the dust has settled.</summary>
    private void OpenChestsThatAreDue()
    {
        Game.IconBundles.CheckForFreeBundleChest();
        Game.IconBundles.CheckForIconBundleChest();
    }

    /// <summary>Winds up granted double money and auto-clicks. Bought seconds are not spent behind the loading screen.</summary>
    public void ResumeBoosts()
    {
        if (!Ui.Loading.BarFinished)
            return;
        DoubleMoney.Resume();
        AutoClicker.Resume();
    }

    /// <summary>Leaving the main screen for a panel.</summary>
    public void OnExitAnimation()
    {
        if (!firstTime)
            Game.Audio.ToggleClicker(behindPanel: true);
        Game.ScrollActive = false;
        passiveIncomeFullAt = null;
        Readouts.OnClickCloseInfoButton();
    }

    public void Update(float seconds)
    {
        if (Game.TestMode && seconds > 0 && Game.Stage.Time > nextFpsReading)
        {
            view.Fps.Text = $"FPS: {(int)(1 / seconds)}";
            nextFpsReading = Game.Stage.Time + SecondsPerFpsReading;
        }
        if (!Ui.Loading.LoadingDone)
            return;
        SecondsFree = Game.ScrollActive && Ui.MayInterrupt && !Game.SomeOverlayActive ? SecondsFree + seconds : 0;
        CheckForPassiveNotification();
        view.Deal.Caption.Text = Game.Deals.Status;
        view.Customise.Badge.Active = Ui.CustomizePanel.HasNotification;
        view.Manage.Badge.Active = Ui.ThreeTab.GameTab.MenuNotificationActive.Value;
        view.TopBar.ProfileBadge.Active = Ui.PlayerProfile.PlayerProfileNotification.Value;
    }

    /// <summary>The pay of one tap.</summary>
    public void OnClickButtonPerClick()
    {
        Game.Currency.MoneyPerClick();
        if (DoubleMoneyActive)
            Game.Currency.MoneyPerClick();
    }

    public void DeactiveHoldForCustomize() => hold.End();

    /// <summary>Lifts the bottom bar and the panels clear of the banner ad, or lets them down again.</summary>
    public void ToggleBottomPanelPosition(bool lifted)
    {
        var lift = lifted && !Game.AdsRemoved ? Math.Min(Game.Ads.BannerHeight, MostBannerLift) : 0;
        view.BottomMenu.Margin = Game.Layers[Layer.Panels].Margin = new(Bottom: lift);
    }

    /// <summary>The top bar with the buttons that hang under it.</summary>
    public void ToggleTopMenu(bool shown) => view.TopBar.Active = view.SideMenu.Active = shown;

    public void ToggleSideMenu(bool shown) => view.SideMenu.Active = shown;

    public void ToggleBottomMenu(bool shown) => view.BottomMenu.Active = shown;

    public void ToggleDealButton(bool shown) => view.Deal.Active = shown;

    public void ToggleBundleIconButton(bool shown) => view.IconPack.Active = shown;

    public void UpdateBundleIconTimer(string timeLeft) => view.IconPack.Caption.Text = timeLeft;

    public void ToggleStoreBadge(bool shown) => view.Store.Badge.Active = shown;

    public void ToggleLeagueBadge(bool shown) => view.League.Badge.Active = shown;

    public void TogglePassiveNotification(bool shown) => view.Income.Badge.Active = shown;

    public void ToggleEditLayoutNotification(bool shown) => view.Layout.Badge.Active = shown;

    public void TogglePrestigeBadge(bool shown) => view.Prestige.Badge.Active = shown;

    public void TogglePrestigeHint(bool shown) => view.PrestigeHint.Active = shown;

    private void TakeOver()
    {
        Ui.Notification.OnHoldNotification = false;
        Game.ScrollActive = true;
        Game.Objectives.CheckForReward();
        Game.Audio.ToggleClicker(behindPanel: false);
    }

    private void PassiveNotificationTimerUpdate()
    {
        Ui.ThreeTab.Operations.CalculatePassiveIncome();
        passiveIncomeFullAt = Game.Saved.PassiveIncomeFullDate.Value;
    }

    private void CheckForPassiveNotification()
    {
        if (Game.Now >= passiveIncomeFullAt)
            TogglePassiveNotification(true);
    }

    private Cooldown CooldownOn(SideButton button, Func<DateTime> endDate, string readyKey, Action? onReady = null) =>
        new Cooldown(Game, endDate, readyKey, onReady).On(button.Button, button.Caption);
}
