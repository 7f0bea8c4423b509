namespace CartridgeMogul.League;

/// <summary>The player's name in the league, which the leaderboard and the profile both let them change.</summary>
public sealed class LeagueNameEditor : Handler
{
    private readonly NameDialog view;
    private Action? renamed;

    public LeagueNameEditor(GameManager game)
        : base(game)
    {
        PlayerLeaderboardName = game.Prefs.Text("PlayerLeaderboardName", "YOU");
        PlayerLeaderboardNameChanged = game.Prefs.Bool("PlayerLeaderboardNameChanged");
        view = game.Mount(new NameDialog("league-name", "Leaderboard/editName", "Leaderboard/askName", "ui/trophy"));
        view.Confirmed += Rename;
    }

    public Stored<string> PlayerLeaderboardName { get; }
    public Stored<bool> PlayerLeaderboardNameChanged { get; }

    /// <summary>Until the player names themself, the league calls them "YOU" in their own language.</summary>
    public string ShownName =>
        PlayerLeaderboardNameChanged.Value
            ? PlayerLeaderboardName.Value
            : Game.Stage.Texts.ToUpper(Game.Translate("Leaderboard/you"));

    public void Open(Action onRenamed)
    {
        Play(AudioClipType.ButtonSound);
        renamed = onRenamed;
        view.Ask(PlayerLeaderboardName.Value, startEmpty: !PlayerLeaderboardNameChanged.Value);
    }

    private void Rename(string name)
    {
        Play(AudioClipType.ButtonSound);
        PlayerLeaderboardName.Value = Game.Stage.Texts.ToUpper(name);
        PlayerLeaderboardNameChanged.Value = true;
        renamed?.Invoke();
    }
}
