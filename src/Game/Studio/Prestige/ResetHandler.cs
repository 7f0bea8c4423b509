namespace CartridgeMogul.Studio;

public sealed class ResetHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
