namespace CartridgeMogul.Studio;

public sealed class PassiveIncomeHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
