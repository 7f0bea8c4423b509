namespace CartridgeMogul.Monetisation;

public sealed class StoreNotification(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO
}
