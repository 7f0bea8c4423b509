namespace CartridgeMogul.League;

public sealed class LeaderboardHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
