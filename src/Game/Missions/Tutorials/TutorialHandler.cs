namespace CartridgeMogul.Missions;

public sealed class TutorialHandler(GameManager game) : Handler(game)
{
    public Stored<bool> TutorialCompleted { get; } = game.Prefs.Bool("didtutorialfinish");
    public Stored<int> TutorialActiveNumber { get; } = game.Prefs.Int("TutorialActiveNumber");
    public Stored<int> CustomizeTutorialActiveNumber { get; } = game.Prefs.Int("CustomizeTutorialActiveNumber");
    public Stored<int> BlackMarketTutorialActiveNumber { get; } = game.Prefs.Int("BlackMarketTutorialActiveNumber");
    public Stored<bool> BlackMarketTutorialActive { get; } = game.Prefs.Bool("BlackMarketTutorialActive");
    public Stored<bool> BlackMarketTutorialCompleted { get; } = game.Prefs.Bool("BlackMarketTutorialCompleted");
    public Stored<bool> CustomizeTutorialCompleted { get; } = game.Prefs.Bool("CustomizeTutorialCompleted");
    public Stored<bool> CustomizeLocateTutorialCompleted { get; } = game.Prefs.Bool("CustomizeLocateTutorialCompleted");
    public Stored<bool> PrestigeStoreCompleted { get; } = game.Prefs.Bool("PrestigeStoreCompleted");
    public Stored<bool> EditTutorialDone { get; } = game.Prefs.Bool("EditTutorialDone");
    public Stored<bool> EditResetTutorialDone { get; } = game.Prefs.Bool("EditResetTutorialDone");
    public Stored<bool> PrestigeTutorialCompleted { get; } = game.Prefs.Bool("PrestigeTutorialCompleted");
    public Stored<bool> GlobalLeaderboardTutorialCompleted { get; } =
        game.Prefs.Bool("GlobalLeaderboardTutorialCompleted");
    public Stored<bool> PlayerProfileTutorialCompleted { get; } = game.Prefs.Bool("PlayerProfileTutorialCompleted");
    public Stored<bool> GameStatsTutorialDone { get; } = game.Prefs.Bool("GameStatsTutorialActive");
    public bool EditLayoutTutorialInProgress { get; set; }
    public bool EditLayoutMovedToFinalPosition { get; set; }
    public bool GlobalLeaderboardTutorialActive { get; set; }
    public bool PlayerProfileTutorialActive { get; set; }

    public void OnLoadTutorial() { } // TODO

    public void OnInit() { } // TODO

    public void SetMainMenuState() { } // TODO

    public void UpdateCurrencySymbol() { } // TODO

    public void UpdateTutorialCharacter() { } // TODO

    public void TapTapClick() { } // TODO

    public void TapHoldClick() { } // TODO

    public void ShowNextTutorialFunction() { } // TODO

    public void DisableAll() { } // TODO

    public void OnClickTutorialNext() { } // TODO

    public void OnClickNewGameTutorialNext(int stepNumber) { } // TODO

    public void OnClickGameReviewNext(int stepNumber) { } // TODO

    public void CheckForEditLayoutTutorial() { } // TODO

    public void CheckForEditLayoutResetTutorial() { } // TODO

    public void EditLayoutTutorial(int step) { } // TODO

    public void EnableEditLayoutDragObjectTutorial() { } // TODO

    public void DisableEditLayoutDragObjectTutorial() { } // TODO

    public void EditLayoutResetTutorial() { } // TODO

    public void OnClickPrestigeStore(bool next) { } // TODO

    public void OnClickPlayerProfileTutorialNext(bool next) { } // TODO

    public void OnClickGlobalLeaderboardTutorialNext(bool next) { } // TODO

    public void OnClickBlackMarketTutorialNext(bool next) { } // TODO

    public void OnClickCustomizeTutorialNext(bool next) { } // TODO

    public void ActiveCustomizeLocateTutorial(bool next) { } // TODO

    public void PrestigeTutorial(bool next) { } // TODO
}
