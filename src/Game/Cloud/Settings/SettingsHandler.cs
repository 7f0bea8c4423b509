namespace CartridgeMogul.Cloud;

public sealed class SettingsHandler(GameManager game) : Handler(game)
{
    public bool GameSound => Sound.Value == 0;

    public bool GameMusic => Music.Value == 0;

    public Stored<int> Sound { get; } = game.Prefs.Int("sound");

    public Stored<int> Music { get; } = game.Prefs.Int("music");

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void ResetScroller() { } // TODO

    public void ShowFeedbackHint() { } // TODO

    public void ToggleCloseButton(bool shown) { } // TODO
}
