namespace CartridgeMogul.Icons;

public sealed class UIIconBundleAnim(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
