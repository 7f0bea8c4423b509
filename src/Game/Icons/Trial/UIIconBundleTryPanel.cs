namespace CartridgeMogul.Icons;

public sealed class UIIconBundleTryPanel(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO

    public void OnAdSuccessful() { } // TODO
}
