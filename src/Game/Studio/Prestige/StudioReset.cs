namespace CartridgeMogul.Studio;

/// <summary>Everything that a prestige reset takes away, apart from the balance.</summary>
public static class StudioReset
{
    /// <summary>The levels are zeroed before the building, the lists and the missions read them again.</summary>
    public static void ResetGame(GameManager game)
    {
        game.Saved.ResetData();
        game.Currency.ResetData();
        game.Characters.ResetCharacter();
        game.Operations.ResetOperation();
        game.Floors.ResetFloors();
        game.Ui.ResetElements();
        game.Objectives.ResetObjectiveDataOnPrestige();
        game.Currency.SaveData();
        game.Saved.SaveLists();
        game.Ui.MainMenu.TogglePassiveNotification(false);
        game.Downloads.ResetOnPrestige();
        game.Reviews.ResetOnPrestige();
    }
}
