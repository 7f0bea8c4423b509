namespace CartridgeMogul.League;

public sealed class LeaderboardDataHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
