namespace CartridgeMogul.League;

public sealed class UIPlayerProfile(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
