namespace CartridgeMogul.Missions;

public sealed class TutorialHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
