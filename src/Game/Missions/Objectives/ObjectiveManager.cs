namespace CartridgeMogul.Missions;

public sealed class ObjectiveManager(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
