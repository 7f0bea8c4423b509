namespace CartridgeMogul.Cloud;

public sealed class AnalyticsHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
