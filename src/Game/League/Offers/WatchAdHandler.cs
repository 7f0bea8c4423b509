namespace CartridgeMogul.League;

public sealed class WatchAdHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
