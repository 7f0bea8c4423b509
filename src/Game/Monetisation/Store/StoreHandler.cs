namespace CartridgeMogul.Monetisation;

public sealed class StoreHandler(GameManager game) : Handler(game)
{
    public Stored<bool> StoreNotificationActive { get; } = game.Prefs.Bool("StoreNotificationActive");

    public void OnInitialise() { } // TODO

    public void NoticeChange() { } // TODO

    public void ResetScroller() { } // TODO

    public void OnEnterAnimation(bool threeTab) { } // TODO

    public void OnExitAnimation() { } // TODO

    public void OnClickCloseButton() { } // TODO

    public void UpdateIconBundleStoreElements() { } // TODO

    public bool IsOpen => false; // TODO
}
