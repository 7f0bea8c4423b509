namespace CartridgeMogul.Cloud;

public sealed class QuillCloudStorage(GameManager game) : Handler(game)
{
    /// <summary>This device has settled whether it plays its own save or the cloud's.</summary>
    public Stored<bool> CheckServerPanelData { get; } = game.Prefs.Bool("CheckServerPanelData");
    public Stored<bool> SignInActive { get; } = game.Prefs.Bool("GoogleSignInActive");
    public Stored<string> UserCloudEmail { get; } = game.Prefs.Text("UserEmail", "null");

    public void OnInitialise() { } // TODO

    public void SignInFunction() // TODO
    {
        Game.Audio.UpdateAudioSources();
        Game.Ui.Settings.ToggleCloseButton(true);
    }

    public void DeleteProgressFunction() => Game.Ui.Settings.ToggleCloseButton(true); // TODO
}
