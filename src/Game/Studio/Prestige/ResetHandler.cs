namespace CartridgeMogul.Studio;

/// <summary>Trades the studio's progress for money and gold keys.</summary>
public sealed class ResetHandler(GameManager game) : Handler(game)
{
    public Stored<int> PrestigeLevel { get; } = game.Prefs.Int("prestigelevel", 1);
    public Stored<string> ResetSaveData { get; } = game.Prefs.Text("ResetSaveData");
    public Stored<bool> ResetTutorialNotificationDone { get; } = game.Prefs.Bool("ResetTutorialNotificationDone");

    public bool PrestigeAvailable => true; // TODO

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    /// <summary>Follows the balance while the panel is open.</summary>
    public void UpdateAmountTextElement() { } // TODO

    public void NotificationHandler() { } // TODO

    public void EnablePrestigeTutorialNotification() { } // TODO

    public void ToggleCloseButton(bool shown) { } // TODO
}
