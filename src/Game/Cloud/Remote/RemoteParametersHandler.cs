namespace CartridgeMogul.Cloud;

public sealed class RemoteParametersHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
