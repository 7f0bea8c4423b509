namespace CartridgeMogul.Building;

public sealed class AccessoryManager(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
