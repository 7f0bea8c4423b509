namespace CartridgeMogul.Missions;

public sealed class MissionsHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
