/*
 * Decides which main-screen buttons show or carry a padlock, and which tutorials begin.
 * OnInitialise has to run first, because it fixes a condition that the black market check relies
 * on. On each return MainMenuHandler calls ShowWhatIsUnlocked and then StartTutorialsThatAreDue,
 * which goes through layout and prestige, profile and league, and lastly the market. Gates use the
 * level cached by the main menu, while the market test reads the saved level directly.
 */
namespace CartridgeMogul.Core;

/// <summary>At each return to the main screen: which buttons are there or locked, and which feature introduces itself now.</summary>
public sealed class MainMenuChecks(GameManager game, MainMenuView view) : Handler(game)
{
    /// <summary>The black market appears after this mission, or at this level.</summary>
    private const int LastMissionWithoutMarket = 10;
    private const int MarketLevel = 12;

    private bool canShowBlackMarketCondition;

    private GameUIHandler Ui => Game.Ui;
    private TutorialHandler Tutorial => Game.Tutorial;
    private int Level => Ui.MainMenu.CurrentPlayerLevel;
    private bool IsFree => !Ui.AnyPanelOpen && !Ui.MainMenu.GlobalUnlockInProcess;

    /// <summary>
    /// Both limits must be unmet: mission 10 at level 11 is too early, but mission 11 at level 3 or
    /// mission 4 at level 12 is not.
    /// </summary>
    private bool IsTooEarlyForMarket =>
        Game.Objectives.CurrentMission.Value <= LastMissionWithoutMarket && Game.Saved.Level.Value < MarketLevel;

    public void OnInitialise() =>
        canShowBlackMarketCondition =
            (Tutorial.GlobalLeaderboardTutorialCompleted.Value || IsTooEarlyForMarket)
            && !Tutorial.BlackMarketTutorialCompleted.Value;

    public void ShowWhatIsUnlocked()
    {
        view.Missions.Active = Game.Objectives.CurrentMission.Value > 0 || Level >= 2;
        var hasPrestige = Ui.Reset.PrestigeLevel.Value >= 2;
        // An open panel hides this button, except during the store's own tutorial, which needs it
        // in view.
        view.PrestigeStore.Active = hasPrestige && (!Ui.AnyPanelOpen || Ui.MainMenu.GlobalPrestigeStoreTutorialActive);
        if (hasPrestige && !Ui.AnyPanelOpen && !Tutorial.PrestigeStoreCompleted.Value)
            Tutorial.StartPrestigeStoreTutorial();

        var buttons = Ui.MainMenu.Buttons;
        view.Customise.Locked = !buttons.IsOpen(Gate.Customise);
        view.Layout.Locked = !buttons.IsOpen(Gate.Layout);
        view.Prestige.Locked = !buttons.IsOpen(Gate.Prestige);
        view.TopBar.ProfilePadlock.Active = !buttons.IsOpen(Gate.Profile);
        if (buttons.IsOpen(Gate.Customise))
            Ui.CustomizePanel.EnableNotificationForCustomize();
    }

    /// <summary>A tutorial that starts counts as an open panel, so it holds back those after it.</summary>
    public void StartTutorialsThatAreDue()
    {
        if (IsFree && Level >= Gate.Layout.Level)
            CheckLayoutAndPrestige();
        if (IsFree && Level >= Gate.Profile.Level)
            CheckProfileAndLeague();
        // Read after CheckProfileAndLeague, which may just have started the tutorial; the button
        // is unlocked while that runs and once it is completed.
        view.League.Locked =
            !Tutorial.GlobalLeaderboardTutorialCompleted.Value && !Tutorial.GlobalLeaderboardTutorialActive;
        CheckBlackMarket();
    }

    private void CheckLayoutAndPrestige()
    {
        // The chain takes one step per return, the first unfinished one. The prestige check below
        // stands apart and can act in the same call.
        if (!Tutorial.EditTutorialDone.Value)
            Tutorial.CheckForEditLayoutTutorial();
        else if (!Tutorial.EditResetTutorialDone.Value)
            view.Layout.Badge.Active = true;
        else if (!Tutorial.CustomizeLocateTutorialCompleted.Value)
            Ui.CustomizePanel.EnableNotificationForCustomizeLocate();
        if (Level >= Gate.Prestige.Level && !Tutorial.PrestigeTutorialCompleted.Value)
            Ui.Reset.EnablePrestigeTutorialNotification();
    }

    private void CheckProfileAndLeague()
    {
        if (!Tutorial.PlayerProfileTutorialCompleted.Value)
            Tutorial.StartPlayerProfileTutorial();
        else if (
            Level >= Gate.League.Level
            && Game.LeaderboardData.HasGlobalLeaderboardData
            && !Tutorial.GlobalLeaderboardTutorialCompleted.Value
        )
        {
            Game.LeaderboardData.LoadJsonData();
            Tutorial.StartLeaderboardTutorial();
        }
    }

    private void CheckBlackMarket()
    {
        var due = canShowBlackMarketCondition && !IsTooEarlyForMarket;
        view.Market.Active =
            due || Tutorial.BlackMarketTutorialActive.Value || Tutorial.BlackMarketTutorialCompleted.Value;
        Tutorial.ResumeBlackMarketTutorial();
        if (due)
            OnEnterBlackMarketNotification();
    }

    private void OnEnterBlackMarketNotification()
    {
        var started = Ui.MainMenu.BlackMarketNotification;
        // The condition behind due is not cleared once the tutorial starts, so this stored flag
        // prevents a second start. With a panel open nothing is stored, and a later return tries
        // again.
        if (started.Value || Ui.AnyPanelOpen)
            return;
        started.Value = true;
        Game.Currency.BlackMarketTutorialActive = Tutorial.BlackMarketTutorialActive.Value = true;
        // Called again because the call in CheckBlackMarket came before the active flag was set.
        Tutorial.ResumeBlackMarketTutorial();
        Ui.MainMenu.OnExitAnimation();
    }
}
