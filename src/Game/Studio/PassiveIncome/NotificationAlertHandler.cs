/*
 * Opens a yes-or-no question when OnEnterAnimation is called, unless it has been answered before.
 * Both flags are kept in the preferences: one records that an answer was given, the other what it
 * was.
 */
namespace CartridgeMogul.Studio;

/// <summary>Asks once whether the game may show notices. A desktop has no prompt of its own, so the answer here is the permission.</summary>
public sealed class NotificationAlertHandler : Handler
{
    private readonly Question view;

    public NotificationAlertHandler(GameManager game)
        : base(game)
    {
        view = game.Mount(
            new Question("notifications", "NotificationAlert/title", "passive/reminder", "NotificationAlert/question")
        );
        view.Yes.Label.Key = "NotificationAlert/yes";
        view.No.Label.Key = "NotificationAlert/no";
        NotificationAlertShown = game.Prefs.Bool("NotificationAlertShown");
        NotificationsAllowed = game.Prefs.Bool("NotificationsAllowed");
        view.Yes.Clicked += () => Answer(allowed: true);
        view.No.Clicked += () => Answer(allowed: false);
    }

    public Stored<bool> NotificationAlertShown { get; }
    public Stored<bool> NotificationsAllowed { get; }

    public void OnEnterAnimation()
    {
        if (NotificationAlertShown.Value)
            return;
        // Comes after the check, so the main menu is left alone when there is nothing to ask.
        Game.Ui.MainMenu.OnExitAnimation();
        Game.Ui.Open(view);
    }

    private void Answer(bool allowed)
    {
        // Set for a no as well, so a refusal isn't asked about again.
        NotificationAlertShown.Value = true;
        NotificationsAllowed.Value = allowed;
        Game.Ui.Dismiss(view);
    }
}
