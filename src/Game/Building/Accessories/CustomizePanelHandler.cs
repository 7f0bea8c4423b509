namespace CartridgeMogul.Building;

public sealed class CustomizePanelHandler(GameManager game) : Handler(game)
{
    public Stored<bool> NotificationDone { get; } = game.Prefs.Bool("CustomizeNotificationDone");
    public Stored<bool> LocateTutorialNotificationDone { get; } = game.Prefs.Bool("LocateTutorialNotificationDone");
    public bool IsCustomizeAdActive => false; // TODO
    public bool HasNotification { get; private set; }

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void OnAdSuccessful() { } // TODO

    public void EnableNotificationForCustomize() { } // TODO

    public void EnableNotificationForCustomizeLocate() { } // TODO

    public void UpdateTranslation() { } // TODO

    public void ResetScroller() { } // TODO

    public void ToggleCloseButton(bool shown) { } // TODO
}
