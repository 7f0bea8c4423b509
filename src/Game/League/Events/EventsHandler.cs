namespace CartridgeMogul.League;

public sealed class EventsHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
