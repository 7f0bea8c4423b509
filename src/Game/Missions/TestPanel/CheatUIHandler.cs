namespace CartridgeMogul.Missions;

public sealed class CheatUIHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO
}
