namespace CartridgeMogul.Building;

/// <summary>Pays the reward of each new player level, one level at a time.</summary>
public sealed class CustomizeClaimTwo(GameManager game) : Handler(game)
{
    public Stored<int> RandomSpinValue { get; } = game.Prefs.Int("RandomSpinValue", -1);
    public Stored<int> RandomRewardValue { get; } = game.Prefs.Int("RandomRewardValue", -1);
    public Stored<int> RandomRewardSubValue { get; } = game.Prefs.Int("RandomRewardSubValue", -1);
    public Stored<int> LastRandomRewardValue { get; } = game.Prefs.Int("LastRandomRewardValue", -1);

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation(int levelNumber, bool cheatLevelUp = false) { } // TODO

    public void OnAdSuccessful() { } // TODO

    public void ToggleMissionNotification(bool shown) { } // TODO
}
