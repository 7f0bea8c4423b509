namespace CartridgeMogul.Cloud;

public sealed class MoreGamesHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO

    public void ResetScroller() { } // TODO
}
