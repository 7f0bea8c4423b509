namespace CartridgeMogul.Cloud;

public sealed class UIRatePanel(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
