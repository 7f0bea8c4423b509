namespace CartridgeMogul.Cloud;

/// <summary>Reports the player's progress as named events. Before <see cref="Init"/> they are dropped.</summary>
public sealed class AnalyticsHandler(GameManager game) : Handler(game)
{
    private IAnalyticsService? service;

    public void Init() => service = new AnalyticsLog(Game.Services.DataFolder);

    public void SendEvent(string eventName) => service?.Send(eventName);

    /// <summary>Sends an event once in the life of a save.</summary>
    public void SendEventWithPrefCheck(string eventName)
    {
        var sent = Game.Prefs.Bool("CMGE" + eventName);
        if (service is null || sent.Value)
            return;
        service.Send(eventName);
        sent.Value = true;
    }
}
