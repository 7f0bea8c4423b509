namespace CartridgeMogul.Building;

public sealed class FloorsManager(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
