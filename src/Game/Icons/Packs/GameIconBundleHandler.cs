namespace CartridgeMogul.Icons;

public sealed class GameIconBundleHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
