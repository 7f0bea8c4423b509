namespace CartridgeMogul.Icons;

public sealed class UIIconBundleAnimFly(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO

    public void OnEnterAnimation(GameIconLocalData pack) { } // TODO
}
