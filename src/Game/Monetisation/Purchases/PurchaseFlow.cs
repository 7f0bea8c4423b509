namespace CartridgeMogul.Monetisation;

/// <summary>The way from any offer button to its grant: waiting, the no-internet notice, the till and the receipt.</summary>
public sealed class PurchaseFlow : Handler
{
    private readonly ITill till;
    private readonly WaitingView waiting;
    private readonly Notice noInternet;
    private readonly ReceiptView receipt;
    private Action? afterRefusal;
    private Action? afterReceipt;

    public PurchaseFlow(GameManager game)
        : base(game)
    {
        till = new Till(game);
        waiting = game.Mount(new WaitingView());
        noInternet = game.Mount(
            new Notice("till-offline", "Ads/noInternetTitle", "ui/no-network", "Till/noInternet", Layer.Overlays)
        );
        receipt = game.Mount(new ReceiptView());
        OnClick(noInternet.Okay, OnClickOkayNoInternetObject);
        receipt.Okay.Clicked += OnClickOkayReceipt;
    }

    /// <summary>Takes an offer to the till, and calls <paramref name="grant"/> once with whether it was bought.</summary>
    public void Buy(string name, string picture, Action<bool> grant)
    {
        Play(AudioClipType.ButtonSound);
        if (!Game.Host.NetworkReachable || !till.IsReady)
        {
            afterRefusal = () => grant(false);
            noInternet.Show();
            return;
        }
        waiting.Show();
        Game.Ads.ForcePauseInterstitial = true;
        till.Ask(
            name,
            picture,
            bought =>
            {
                // The till never leaves the window, so no return to the game comes to undo these two.
                waiting.Hide();
                Game.Ads.ForcePauseInterstitial = false;
                grant(bought);
            }
        );
    }

    /// <summary>Sells goods from till to receipt. Whoever buys anything is spared the ads for a week.</summary>
    public void Sell(Goods goods, Action onReceiptClosed, Action? onGranted = null, bool holdsOffRaid = true) =>
        Buy(
            NameOf(goods),
            goods.Picture,
            bought =>
            {
                if (!bought)
                    return;
                ShowReceipt(goods.Picture, ReceiptFor(goods), onReceiptClosed);
                Deliver(goods, holdsOffRaid);
                onGranted?.Invoke();
            }
        );

    public void ShowReceipt(string picture, string text, Action onClosed) =>
        ShowReceipt([new(picture, text)], onClosed);

    public void ShowReceipt(IReadOnlyList<ReceiptLine> lines, Action onClosed)
    {
        afterReceipt = onClosed;
        receipt.Describe(lines);
        Game.Ui.Open(receipt);
    }

    public void RemoveAdsForAWeek()
    {
        Game.GrantNoAdPurchasedTemp();
        Game.Ads.HideBannerAd();
    }

    private string NameOf(Goods goods) => goods.CashLabel ?? goods.Describe(Game);

    private string ReceiptFor(Goods goods) =>
        goods.CashAmount is { } amount
            ? Game.Stage.Texts.Format("Store/boughtCash", Game.Money(amount))
            : Game.Stage.Texts.Format("Store/bought", NameOf(goods));

    private void Deliver(Goods goods, bool holdsOffRaid)
    {
        goods.Grant(Game);
        if (goods == Goods.RemoveAds)
        {
            Game.Ads.HideBannerAd();
            return;
        }
        RemoveAdsForAWeek();
        if (holdsOffRaid)
            Game.AddAndUpdateThresholdTimeAfterStorePurchase();
    }

    private void OnClickOkayNoInternetObject()
    {
        noInternet.Hide();
        afterRefusal?.Invoke();
    }

    private void OnClickOkayReceipt()
    {
        Game.Ui.Close(receipt);
        afterReceipt?.Invoke();
    }
}
