namespace CartridgeMogul.Monetisation;

public sealed class SpecialDealsUI(GameManager game) : Handler(game)
{
    public bool IsOpen => false; // TODO

    public void Open() { } // TODO
}
