namespace CartridgeMogul.Building;

public sealed class CustomizePanelHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
