namespace CartridgeMogul.Monetisation;

public sealed class MobileAdHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
