/*
 * Wires the main screen's clicks to the panels they open. Most go through LeaveFor, which runs the
 * main menu's exit, then the opening action, then the click sound. LeaveThrough puts a gate in
 * front and swaps the opening for a locked notice when the gate is closed. The exit turns
 * scrolling off, and it comes back when the main menu's OnEnterAnimation finds no panel open.
 */
namespace CartridgeMogul.Core;

/// <summary>Where the main screen's buttons lead, and the notice shown instead while the way is locked.</summary>
public sealed class MainMenuButtons : Handler
{
    private readonly Notice locked = new("locked", "MainMenu/lockedTitle", picture: null);
    private bool openedManagementBefore;

    public MainMenuButtons(GameManager game, MainMenuView view)
        : base(game)
    {
        game.Mount(locked).Okay.Clicked += () => Ui.Dismiss(locked);
        view.Back += OnBack;
        view.TopBar.Profile.Clicked += OnClickPlayerProfileButton;
        view.TopBar.Settings.Clicked += OnClickSettingsButton;
        view.Manage.Clicked += OnClickThreeTabButton;
        view.Store.Clicked += OnClickStoreButton;
        view.Customise.Clicked += OnClickCustomiseButton;
        view.Income.Clicked += OnClickPassiveIncomeButton;
        view.League.Clicked += OnClickLeaderboardButton;
        view.Layout.Clicked += OnClickEditLayoutButton;
        view.Prestige.Clicked += OnClickResetButton;
        view.PrestigeStore.Clicked += OnClickPrestigeStoreButton;
        view.Missions.Clicked += OnClickMissionsButton;
        view.Market.Clicked += OnClickBlackMarketButton;
        view.Video.Clicked += OnClickWatchAdButton;
        view.IconPack.Clicked += OnClickIconBundleButton;
        view.Deal.Clicked += OnClickDealButton;
        view.NextEvent.Clicked += () => LeaveIfItOpens(Ui.Events.CheckForAvailabilityCheats);
        view.NextRaid.Clicked += () => LeaveIfItOpens(Ui.Fbi.CheckForAvailabilityCheats);
        view.Cheats.Clicked += () => LeaveFor(Ui.Cheats.OnEnterAnimation);
    }

    private GameUIHandler Ui => Game.Ui;
    /// <summary>
    /// This is the level cached at the last return to the main screen, so a level gained since then
    /// does not open a gate yet.
    /// </summary>
    private int Level => Ui.MainMenu.CurrentPlayerLevel;

    /// <summary>
    /// Prestige level 2 opens a gate at any player level: Gate.Prestige opens at level 4, or at
    /// level 1 with prestige level 2.
    /// </summary>
    public bool IsOpen(Gate gate) => gate.IsOpen(Level, Ui.Reset.PrestigeLevel.Value);

    public void OnClickThreeTabButton()
    {
        LeaveFor(() => Ui.ThreeTab.OnEnterAnimation(ManagementTab.Last, ThreeTabHandler.KeepPlace));
        // The first click since launch moves on to the Games tab; later ones keep the last tab.
        // The flag is not saved, so this happens again after a restart.
        if (!openedManagementBefore)
            Ui.ThreeTab.OnClickTab(ManagementTab.Games, ThreeTabHandler.ListTop);
        openedManagementBefore = true;
    }

    public void OnClickStoreButton() => LeaveFor(() => Ui.Store.OnEnterAnimation(threeTab: false));

    public void OnClickSettingsButton() => LeaveFor(Ui.Settings.OnEnterAnimation);

    public void OnClickPassiveIncomeButton() => LeaveFor(Ui.PassiveIncome.OnEnterAnimation);

    public void OnClickWatchAdButton() => LeaveFor(Ui.WatchAd.OnEnterAnimation);

    public void OnClickMissionsButton() => LeaveFor(Ui.Missions.OnEnterAnimation);

    public void OnClickBlackMarketButton() => LeaveFor(Ui.BlackMarket.OnEnterAnimation);

    public void OnClickPrestigeStoreButton() => LeaveFor(Ui.PrestigeStore.OnEnterAnimation);

    public void OnClickIconBundleButton() => LeaveFor(() => Ui.IconBundleStore.OnEnterAnimation());

    public void OnClickCustomiseButton() => LeaveThrough(Gate.Customise, Ui.CustomizePanel.OnEnterAnimation);

    public void OnClickResetButton() => LeaveThrough(Gate.Prestige, Ui.Reset.OnEnterAnimation);

    public void OnClickEditLayoutButton() =>
        LeaveThrough(
            Gate.Layout,
            () =>
            {
                // These steps sit inside the gated action, so a refused click leaves the
                // auto-clicker running.
                Game.Floors.DeactiveAnimation();
                Ui.MainMenu.AutoClicker.PauseIfTimed();
                Ui.EditLayout.OnEnterAnimation();
                Game.Tutorial.CheckForEditLayoutResetTutorial();
            }
        );

    public void OnClickPlayerProfileButton()
    {
        if (Game.Tutorial.TutorialCompleted.Value)
            LeaveThrough(Gate.Profile, Ui.PlayerProfile.OnEnterAnimation);
    }

    public void OnClickLeaderboardButton()
    {
        // A completed tutorial opens the league, and a running one makes the click do nothing.
        // Otherwise the notice names the obstacle: level 5 gets the level notice, level 6 the
        // offline one. Prestige does not count here, unlike in IsOpen.
        if (Game.Tutorial.GlobalLeaderboardTutorialCompleted.Value)
            LeaveFor(Ui.Leaderboard.OnEnterAnimation);
        else if (!Game.Tutorial.GlobalLeaderboardTutorialActive)
            LeaveFor(() => Refuse(Level < Gate.League.Level ? Gate.League : Gate.LeagueOffline));
    }

    public void OnClickDealButton()
    {
        Play(AudioClipType.ButtonSound);
        Ui.DealScreen.Open();
    }

    private void OnBack()
    {
        if (Game.ScrollActive && !Ui.AnyPanelOpen && Ui.Loading.LoadingDone)
            Ui.QuitPanel.OnEnterAnimation();
    }

    private void LeaveFor(Action open)
    {
        // The exit must come first. Run after an opener that had already returned to the main
        // screen, it would leave scrolling switched off.
        Ui.MainMenu.OnExitAnimation();
        open();
        Play(AudioClipType.ButtonSound);
    }

    private void LeaveThrough(Gate gate, Action open) => LeaveFor(IsOpen(gate) ? open : () => Refuse(gate));

    private void LeaveIfItOpens(Action tryToOpen)
    {
        LeaveFor(tryToOpen);
        // The action may open nothing, and then no closing panel would call OnEnterAnimation, so
        // the exit is undone here.
        if (!Ui.AnyPanelOpen)
            Ui.MainMenu.OnEnterAnimation();
    }

    private void Refuse(Gate gate)
    {
        // One notice serves all the gates, so picture and message are replaced before each
        // opening.
        locked.Picture.Picture = gate.Picture;
        locked.Message.Key = gate.NoticeKey;
        Ui.Open(locked);
    }
}
