namespace CartridgeMogul.Studio;

public sealed class ThreeTabHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
