namespace CartridgeMogul.Cloud;

public sealed class RemoteConfigHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
