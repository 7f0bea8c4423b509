namespace CartridgeMogul.Missions;

public sealed class NotificationHandler(GameManager game) : Handler(game)
{
    public bool OnHoldNotification { get; set; }

    public void OnInitialise() { } // TODO
}
