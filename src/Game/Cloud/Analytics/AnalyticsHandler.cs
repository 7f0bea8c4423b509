namespace CartridgeMogul.Cloud;

public sealed class AnalyticsHandler(GameManager game) : Handler(game)
{
    public void Init() { } // TODO

    public void SendEvent(string eventName) { } // TODO

    public void SendEventWithPrefCheck(string eventName) { } // TODO
}
