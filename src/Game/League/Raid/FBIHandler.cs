namespace CartridgeMogul.League;

public sealed class FBIHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
