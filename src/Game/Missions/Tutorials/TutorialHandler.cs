/*
 * Creates the tutorials, holds their stored flags and bookmarks, and turns calls from the game
 * into starts and step reports. At start-up OnLoadTutorial has to come before OnInit: it repairs
 * the stored state by which OnInit resumes the first-time tutorial or the black market's. Later
 * reports go to the script concerned, which ignores a step it does not expect. The scripts share
 * one TutorialGuide, so starting one takes the overlay from another.
 */
namespace CartridgeMogul.Missions;

/// <summary>What the rest of the game knows of the tutorials: which are done, and how to report to the one that runs.</summary>
public sealed class TutorialHandler : Handler
{
    private readonly TutorialGuide guide;
    private readonly FirstTimeTutorial firstTime;
    private readonly BlackMarketTutorial blackMarket;
    private readonly CustomizeTutorial customize;
    private readonly CustomizeLocateTutorial customizeLocate;
    private readonly PrestigeStoreTutorial prestigeStore;
    private readonly PrestigePanelTutorial prestigePanel;
    private readonly GameStatsTutorial gameStats;
    private readonly EditLayoutTutorial editLayout;
    private readonly LayoutResetTutorial layoutReset;
    private readonly LeaderboardTutorial leaderboard;
    private readonly PlayerProfileTutorial playerProfile;

    public TutorialHandler(GameManager game)
        : base(game)
    {
        // These strings name saved values, so changing one would lose the progress stored under
        // it. The reads come before the scripts below, three of which take a stored number as
        // their bookmark.
        var prefs = game.Prefs;
        TutorialCompleted = prefs.Bool("didtutorialfinish");
        TutorialActiveNumber = prefs.Int("TutorialActiveNumber");
        BlackMarketTutorialActive = prefs.Bool("BlackMarketTutorialActive");
        BlackMarketTutorialActiveNumber = prefs.Int("BlackMarketTutorialActiveNumber");
        BlackMarketTutorialCompleted = prefs.Bool("BlackMarketTutorialCompleted");
        CustomizeTutorialActiveNumber = prefs.Int("CustomizeTutorialActiveNumber");
        CustomizeTutorialCompleted = prefs.Bool("CustomizeTutorialCompleted");
        CustomizeLocateTutorialCompleted = prefs.Bool("CustomizeLocateTutorialCompleted");
        PrestigeStoreCompleted = prefs.Bool("PrestigeStoreCompleted");
        PrestigeTutorialCompleted = prefs.Bool("PrestigeTutorialCompleted");
        // The key says Active, but true means done: CheckForGameStatsTutorial starts the tutorial
        // while this is false.
        GameStatsTutorialDone = prefs.Bool("GameStatsTutorialActive");
        EditTutorialDone = prefs.Bool("EditTutorialDone");
        EditResetTutorialDone = prefs.Bool("EditResetTutorialDone");
        GlobalLeaderboardTutorialCompleted = prefs.Bool("GlobalLeaderboardTutorialCompleted");
        PlayerProfileTutorialCompleted = prefs.Bool("PlayerProfileTutorialCompleted");

        guide = new(game);
        firstTime = new(game, guide, TutorialActiveNumber);
        NewGame = new(game, guide);
        blackMarket = new(game, guide, BlackMarketTutorialActiveNumber);
        customize = new(game, guide, CustomizeTutorialActiveNumber);
        customizeLocate = new(game, guide);
        prestigeStore = new(game, guide);
        prestigePanel = new(game, guide);
        gameStats = new(game, guide);
        editLayout = new(game, guide);
        layoutReset = new(game, guide);
        leaderboard = new(game, guide);
        playerProfile = new(game, guide);
    }

    /// <summary>The first-time tutorial is over. Until then there are no ads, events or chests.</summary>
    public Stored<bool> TutorialCompleted { get; }
    public Stored<int> TutorialActiveNumber { get; }

    /// <summary>The black market's tutorial has begun, in this run or an earlier one, and is not finished.</summary>
    public Stored<bool> BlackMarketTutorialActive { get; }
    public Stored<int> BlackMarketTutorialActiveNumber { get; }
    public Stored<bool> BlackMarketTutorialCompleted { get; }
    public Stored<int> CustomizeTutorialActiveNumber { get; }
    public Stored<bool> CustomizeTutorialCompleted { get; }
    public Stored<bool> CustomizeLocateTutorialCompleted { get; }
    public Stored<bool> PrestigeStoreCompleted { get; }
    public Stored<bool> PrestigeTutorialCompleted { get; }
    public Stored<bool> GameStatsTutorialDone { get; }
    public Stored<bool> EditTutorialDone { get; }
    public Stored<bool> EditResetTutorialDone { get; }
    public Stored<bool> GlobalLeaderboardTutorialCompleted { get; }
    public Stored<bool> PlayerProfileTutorialCompleted { get; }

    public NewGameTutorial NewGame { get; }
    public bool EditLayoutTutorialInProgress => editLayout.IsRunning || layoutReset.IsRunning;
    public bool GlobalLeaderboardTutorialActive => leaderboard.IsRunning;

    /// <summary>At start-up: puts right what a quit in the middle of a tutorial left behind.</summary>
    public void OnLoadTutorial()
    {
        // Step 25 lies in none of the ranges that UndoWhatIsReplayed takes back, so a player who
        // has finished keeps everything.
        if (TutorialCompleted.Value)
            TutorialActiveNumber.Value = FirstTimeTutorial.LastStep;
        firstTime.UndoWhatIsReplayed();

        if (!CustomizeTutorialCompleted.Value)
            CustomizeTutorialActiveNumber.Reset();
        // From DealDone on, the tutorial counts as completed, even if its later rows were not
        // seen. The number has to be read here, before it can be reset below.
        if (BlackMarketTutorialActiveNumber.Value >= BlackMarketTutorial.DealDone)
            BlackMarketTutorialCompleted.Value = true;
        // If unfinished, the Active flag stays and only the number is reset, so
        // ResumeBlackMarketTutorial can start the tutorial from its first row.
        if (BlackMarketTutorialCompleted.Value)
            BlackMarketTutorialActive.Value = false;
        else
            BlackMarketTutorialActiveNumber.Reset();
        // Copied last, when both flags have their final values for this start.
        Game.Currency.BlackMarketTutorialActive = TutorialCompleted.Value && BlackMarketTutorialActive.Value;
    }

    /// <summary>Begins or resumes the tutorial that is under way, if any.</summary>
    public void OnInit()
    {
        // The black market's tutorial has to wait until the first-time one is completed, and then
        // still depends on its own Active flag.
        if (TutorialCompleted.Value)
            ResumeBlackMarketTutorial();
        else
            firstTime.Resume();
    }

    public void SetMainMenuState()
    {
        // Both menus are hidden until the first-time tutorial is completed.
        // FirstTimeTutorial.Enter also toggles them at each step, so whichever call comes last
        // wins.
        Game.Ui.MainMenu.ToggleTopMenu(TutorialCompleted.Value);
        Game.Ui.MainMenu.ToggleBottomMenu(TutorialCompleted.Value);
    }

    /// <summary>Clears the screen until the next step.</summary>
    public void DisableAll() => guide.Hide();

    public void TapTapClick() => firstTime.TapTapClick();

    public void TapHoldClick() => firstTime.TapHoldClick();

    public void ShowNextTutorialFunction() => firstTime.OnGameAction();

    /// <summary>
    /// The number follows NewGameTutorial's own count, which begins at 1. A repeated or outdated
    /// number changes nothing.
    /// </summary>
    public void OnClickNewGameTutorialNext(int stepNumber) => NewGame.Reach(stepNumber);

    public void ResumeBlackMarketTutorial()
    {
        // Nothing starts while a panel is open, so this has to be called again once the panels are
        // closed. A repeated call leaves a running tutorial where it is.
        if (BlackMarketTutorialActive.Value && !Game.Ui.AnyPanelOpen)
            blackMarket.Start();
    }

    public void OnBlackMarketDealDone() => blackMarket.Reach(BlackMarketTutorial.DealDone);

    /// <summary>
    /// The Start methods from here on do not look at the stored completion, so the caller has to
    /// know whether the tutorial is due.
    /// </summary>
    public void StartCustomizeTutorial() => customize.Start();

    public void StartCustomizeLocateTutorial() => customizeLocate.Start();

    public void StartPrestigeStoreTutorial() => prestigeStore.Start();

    public void StartPrestigeTutorial() => prestigePanel.Start();

    public void StartPlayerProfileTutorial() => playerProfile.Start();

    public void StartLeaderboardTutorial() => leaderboard.Start();

    public void OnLeaderboardRankShown() => leaderboard.Reach(LeaderboardTutorial.RankShown);

    public void CheckForGameStatsTutorial()
    {
        if (!GameStatsTutorialDone.Value)
            gameStats.Start();
    }

    public void CheckForEditLayoutTutorial()
    {
        if (!EditTutorialDone.Value)
            editLayout.Start();
    }

    public void CheckForEditLayoutResetTutorial()
    {
        // The edit tutorial has to be done first, so the one about resetting cannot come before
        // it.
        if (Game.Saved.Level.Value >= Gate.Layout.Level && EditTutorialDone.Value && !EditResetTutorialDone.Value)
            layoutReset.Start();
    }

    public void EditLayoutTutorial(int stepNumber) => editLayout.Reach(stepNumber);

    public void EnableEditLayoutDragObjectTutorial()
    {
        // Hides the hand at once and brings it back after a second without another call.
        if (editLayout.AwaitsDrag)
            guide.PostponeHint();
    }

    public void DisableEditLayoutDragObjectTutorial()
    {
        // Hides the hand and cancels its timed return, so it stays away until a later call.
        if (editLayout.AwaitsDrag)
            guide.HideHint();
    }
}
