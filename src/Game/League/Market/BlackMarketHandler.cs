namespace CartridgeMogul.League;

public sealed class BlackMarketHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
