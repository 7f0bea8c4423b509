namespace CartridgeMogul.Cloud;

public sealed class GameNotificationHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
