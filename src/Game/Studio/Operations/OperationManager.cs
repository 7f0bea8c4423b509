namespace CartridgeMogul.Studio;

public sealed class OperationManager(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
