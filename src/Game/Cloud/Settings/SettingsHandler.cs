namespace CartridgeMogul.Cloud;

public sealed class SettingsHandler(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
