namespace CartridgeMogul.Building;

public sealed class FounderSelection(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
