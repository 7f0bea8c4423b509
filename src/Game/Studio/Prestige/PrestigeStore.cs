namespace CartridgeMogul.Studio;

public sealed class PrestigeStore(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
