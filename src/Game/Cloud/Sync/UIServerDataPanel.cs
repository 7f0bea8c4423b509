namespace CartridgeMogul.Cloud;

public sealed class UIServerDataPanel(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
