namespace CartridgeMogul.Missions;

public sealed class NotificationHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
