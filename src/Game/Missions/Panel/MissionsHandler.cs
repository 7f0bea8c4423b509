namespace CartridgeMogul.Missions;

public sealed class MissionsHandler(GameManager game) : Handler(game)
{
    public DateTime ButtonTime => Game.Now;

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void OnAdSuccessful() { } // TODO

    public void OnSkipAdSuccessful() { } // TODO
}
