namespace CartridgeMogul.League;

/// <summary>The leaderboard panel.</summary>
public sealed class LeaderboardHandler(GameManager game) : Handler(game)
{
    public Stored<string> PlayerLeaderboardName { get; } = game.Prefs.Text("PlayerLeaderboardName", "YOU");
    public Stored<bool> PlayerLeaderboardNameChanged { get; } = game.Prefs.Bool("PlayerLeaderboardNameChanged");

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void CheckForReward() { } // TODO

    public void OnAdSuccessful() { } // TODO

    public void ResetScroller() { } // TODO

    public void ToggleCloseButton(bool shown) { } // TODO

    public void ToggleGlobalRankNotification(bool shown) { } // TODO
}
