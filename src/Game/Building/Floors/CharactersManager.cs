namespace CartridgeMogul.Building;

public sealed class CharactersManager(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO

    public void ResetCharacter() { } // TODO
}
