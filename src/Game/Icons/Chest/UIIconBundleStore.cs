namespace CartridgeMogul.Icons;

public sealed class UIIconBundleStore(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO

    public void OnEnterAnimation(GameIconLocalData? pack = null) { } // TODO
}
