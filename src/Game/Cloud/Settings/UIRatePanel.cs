namespace CartridgeMogul.Cloud;

public sealed class UIRatePanel(GameManager game) : Handler(game)
{
    public Stored<bool> DidPoofFirstTime { get; } = game.Prefs.Bool("DidPoofFirstTime");

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation(bool hasAccessory) { } // TODO

    public void UpdatePoofForAccessoryAfterRate() { } // TODO
}
