namespace CartridgeMogul.Building;

public sealed class EditLayoutUIHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
