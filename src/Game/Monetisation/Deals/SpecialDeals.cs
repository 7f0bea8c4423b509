namespace CartridgeMogul.Monetisation;

public sealed class SpecialDeals(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
