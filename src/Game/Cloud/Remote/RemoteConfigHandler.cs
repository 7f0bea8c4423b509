namespace CartridgeMogul.Cloud;

public sealed class RemoteConfigHandler(GameManager game) : Handler(game)
{
    public Stored<int> OperationAdTimeSec { get; } = game.Prefs.Int("OperationAdTimeSec", 120);

    public void OnInitialise() { } // TODO
}
