namespace CartridgeMogul.League;

/// <summary>The choice events.</summary>
public sealed class EventsHandler(GameManager game) : Handler(game)
{
    public Stored<string> EventSaveData { get; } = game.Prefs.Text("EventSaveData");
    public Stored<bool> EventPanelActive { get; } = game.Prefs.Bool("EventPanelActive");
    public Stored<int> EventSaveDataIndex { get; } = game.Prefs.Int("EventSaveDataIndex", -1);
    public Stored<int> EventSaveDataIndexChoice { get; } = game.Prefs.Int("EventSaveDataIndexChoice", -1);

    public MoneyRangeTrigger EventRanges { get; } =
        new(
            game.Content.Table("event-ranges", LeagueJson.Default.EventStringRange),
            index => game.Prefs.Bool("EventRangeDone" + index),
            game.Prefs.Date("eventlauchdatetime"),
            game.Prefs.Date("eventBufferdatetime")
        );

    public void OnInitialise() { } // TODO

    public void CheckForAvailability(BigInteger balance) { } // TODO

    public void CheckForAvailabilityCheats() { } // TODO

    public void OnAdSuccessful() { } // TODO
}
