namespace CartridgeMogul.Building;

// TODO
public sealed class VisitorScheduler(GameManager game) : Handler(game)
{
    public void OnInitialise() { }
}
