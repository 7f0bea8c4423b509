namespace CartridgeMogul.Studio;

public sealed class GameReviewHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO

    public void Save() { } // TODO

    public void ResetOnPrestige() { } // TODO
}
