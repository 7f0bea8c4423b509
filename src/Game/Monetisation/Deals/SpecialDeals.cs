namespace CartridgeMogul.Monetisation;

public sealed class SpecialDeals(GameManager game) : Handler(game)
{
    public string Status => ""; // TODO

    public void OnInitialise() { } // TODO

    public void ProcessDeals() { } // TODO
}
