namespace CartridgeMogul.Monetisation;

public sealed class StoreHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
