namespace CartridgeMogul.Missions;

public sealed class ObjectiveManager(GameManager game) : Handler(game)
{
    public Stored<int> CurrentMission { get; } = game.Prefs.Int("CurrentMission");

    public void OnInitialise() { } // TODO

    public void ProcessMission() { } // TODO

    public void StartMission() { } // TODO

    public void CheckForReward() { } // TODO

    public void UpdateObjectiveForFirstTime() { } // TODO

    public void ResetObjectiveDataOnPrestige() { } // TODO

    public void ObjectiveWatchAd() { } // TODO

    public void ObjectiveGetFeedbackOrSuggestions() { } // TODO

    public void AutoClickUpdate() { } // TODO

    public void NewGameLevelObjective(int index, int level) { } // TODO

    public void CharacterLevelObjective(int index, int level) { } // TODO

    public void UpdateOperationLevelObjective(int index, int level) { } // TODO

    public void OperationHourObjective(BigInteger amount) { } // TODO

    public void OperationCapacityObjective(BigInteger amount) { } // TODO

    public void ObjectiveOfflineEarning(BigInteger amount) { } // TODO

    public void ObjectiveTotalEarning(BigInteger amount) { } // TODO
}
