namespace CartridgeMogul.Monetisation;

/// <summary>The screen of the current deal, which sells each of its two parts once.</summary>
public sealed class SpecialDealsUI : Handler, IUpdatable
{
    private readonly DealView view;
    private int balanceLevel;

    /// <summary>From the click on a part until its till is cancelled or its receipt is put away.</summary>
    private bool purchaseUnderWay;

    public SpecialDealsUI(GameManager game)
        : base(game)
    {
        ActiveNac = game.Prefs.Bool("ActiveNAC");
        ActiveNacNumber = game.Prefs.Int("ActiveNACNumber", -1);
        view = game.Mount(new DealView());
        view.Close.Clicked += Exit;
        foreach (var (index, card) in view.Parts.Index())
            card.Buy.Clicked += () => OnClickPart(index);
    }

    /// <summary>The variants with no auto-clicker in them are in force.</summary>
    public Stored<bool> ActiveNac { get; }

    /// <summary>The index of the last deal that was shown with the auto-clicker in it.</summary>
    public Stored<int> ActiveNacNumber { get; }

    public bool IsOpen => view.Active;

    private Deal Deal => Game.Deals.Current;
    private bool OwnsAutoClicker => Game.Ui.MainMenu.AutoClicker.AutoClickerPurchased.Value;
    private bool ShowsNac => OwnsAutoClicker && ActiveNac.Value;

    public void Open()
    {
        view.Alpha = 1;
        Game.Ui.MainMenu.OnExitAnimation();
        Game.Ui.Open(view);
        Game.Deals.ProcessDeals();
        Game.Deals.StartDealReal();
        Game.StoreLevels.Raise(Game.Currency.Currency);
        balanceLevel = Game.StoreLevels.Level;
        ChooseVariants();
        ShowDeal();
    }

    /// <summary>A player who is at the till keeps the screen, and gets what was bought, until the purchase has ended.</summary>
    public void CloseExpired()
    {
        if (!IsOpen || purchaseUnderWay)
            return;
        Game.Ui.Close(view);
        Game.Ui.MainMenu.OnEnterAnimation();
    }

    public void Update(float seconds)
    {
        if (IsOpen)
            view.Timer.Text = Game.Deals.Status;
    }

    /// <summary>Whoever gains the auto-clicker during a deal keeps that deal as it was, and sees the change in the next.</summary>
    private void ChooseVariants()
    {
        var number = Deal.Info.Number - 1;
        if (OwnsAutoClicker && ActiveNacNumber.Value != number)
            ActiveNac.Value = true;
        if (!ShowsNac)
            ActiveNacNumber.Value = number;
    }

    private void ShowDeal()
    {
        view.Describe(Deal.Info);
        foreach (var (index, card) in view.Parts.Index())
        {
            var (bundle, purchase) = Variant(index);
            card.Describe(GoodsOf(bundle, Deal.Parts[index]), purchase.IsMade);
            card.Active = !Deal.HidesPart(index, Game.Deals.SpecialDealsRepeatCounter.Value);
        }
        var anyLeft = view.Parts.Any(card => card is { Active: true, Buy.Interactable: true });
        view.Footnote.Key = anyLeft ? "Deals/noAds" : "Deals/allBought";
    }

    private (DealBundle Bundle, DealPurchase Purchase) Variant(int index) =>
        ShowsNac && Deal.Info.Parts[index].Nac is { } nac
            ? (nac, Deal.Parts[index].Nac)
            : (Deal.Info.Parts[index].Normal, Deal.Parts[index].Normal);

    private List<Goods> GoodsOf(DealBundle bundle, DealPart part) =>
        [.. bundle.Goods.Select(kind => kind.ToGoods(number => Pack(number, part.GrantedLevel)))];

    private Goods Pack(int number, int? grantedLevel)
    {
        var amount = Game.StoreLevels.Pack(number, grantedLevel ?? balanceLevel);
        var label = grantedLevel is null
            ? Game.CurrencySymbol + CurrencyConverter.MegaShortForm(amount)
            : Game.Money(amount);
        return Goods.CashPack(number, amount, label);
    }

    private void OnClickPart(int index)
    {
        var (bundle, purchase) = Variant(index);
        var part = Deal.Parts[index];
        var goods = GoodsOf(bundle, part);
        purchaseUnderWay = true;
        Game.Purchases.Buy(
            string.Join(" + ", goods.Select(item => Game.Translate(item.NameKey))),
            goods[0].Picture,
            bought =>
            {
                purchaseUnderWay = bought;
                if (!bought)
                    return;
                Grant(goods, bundle.AmountSign);
                purchase.Click.Value = 1;
                purchase.Level.Value = balanceLevel;
                part.Granted.Value = true;
                part.LoopCount.Value = Game.Deals.SpecialDealsRepeatCounter.Value;
            }
        );
    }

    private void Grant(List<Goods> goods, string amountSign)
    {
        // The receipt is written first, as it tells what is about to be added.
        Game.Purchases.ShowReceipt(
            [.. goods.Select(item => new ReceiptLine(item.Picture, item.Describe(Game, amountSign)))],
            Exit
        );
        goods.ForEach(item => item.Grant(Game));
        Game.NoAdPurchased.Value = true;
        Game.Ads.HideBannerAd();
        Game.AddAndUpdateThresholdTimeAfterStorePurchase();
        view.Alpha = 0;
    }

    private void Exit()
    {
        purchaseUnderWay = false;
        Game.Ui.Close(view);
        Play(AudioClipType.ButtonSound);
        Game.Ui.PassiveIncome.CheckForStartPassiveIncomeFull();
        Game.Ui.MainMenu.OnEnterAnimation();
    }
}
