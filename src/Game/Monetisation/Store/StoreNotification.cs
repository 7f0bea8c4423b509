namespace CartridgeMogul.Monetisation;

/// <summary>Answers a price that is above the balance with the way to the store.</summary>
public sealed class StoreNotification : Handler
{
    private readonly Question view = new("no-money", "Store/noMoneyTitle", "store/empty-wallet", "Store/noMoney")
    {
        BandColour = Palette.Danger,
        Yes = { Label = { Key = "Store/noMoneyYes" } },
        No = { Label = { Key = "Store/noMoneyNo" } },
    };

    public StoreNotification(GameManager game)
        : base(game)
    {
        game.Mount(view);
        view.Yes.Clicked += OnClickYesButton;
        view.No.Clicked += OnClickNoButton;
    }

    public void OnEnterAnimation()
    {
        Game.Ui.Open(view);
        Play(AudioClipType.NoMoney);
    }

    private void OnClickNoButton()
    {
        Play(AudioClipType.ButtonSound);
        Game.Ui.Close(view);
    }

    private void OnClickYesButton()
    {
        OnClickNoButton();
        Game.Ui.ThreeTab.OnExitAnimation();
        Game.Ui.Store.OnEnterAnimation(threeTab: true);
    }
}
