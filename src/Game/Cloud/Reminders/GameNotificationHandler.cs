namespace CartridgeMogul.Cloud;

public sealed class GameNotificationHandler(GameManager game) : Handler(game)
{
    public Stored<bool> Notification { get; } = game.Prefs.Bool("notification", true);

    public void OnInitialise() { } // TODO

    public void DisableNotification() { } // TODO
}
