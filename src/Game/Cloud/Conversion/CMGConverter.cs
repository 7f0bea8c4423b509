namespace CartridgeMogul.Cloud;

public sealed class CMGConverter(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
