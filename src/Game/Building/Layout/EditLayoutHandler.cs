namespace CartridgeMogul.Building;

public sealed class EditLayoutHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
