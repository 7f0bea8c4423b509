namespace CartridgeMogul.Studio;

/// <summary>
/// What the three tabs do alike: lock and unlock rows, point at one, take the money for a level and sell an offer.
/// A tab says what its rows show and what a level brings.
/// </summary>
public abstract class RowListHandler : Handler, IUpdatable
{
    private readonly RowListRules rules;

    protected RowListHandler(GameManager game, string name, RowListRules rules, int rowCount)
        : base(game)
    {
        this.rules = rules;
        View = new(name, rowCount);
        View.OfferClicked += OnClickOfferButton;
        foreach (var (index, row) in View.Rows.Index())
        {
            row.Buy.Clicked += () => OnClickPriceButton(index);
            row.Edit.Clicked += () => OnClickEditNameButton(index);
        }
    }

    public RowListView View { get; }

    /// <summary>The prestige store's discount on this list.</summary>
    protected abstract int PricePercent { get; }

    /// <summary>The prestige store's bonus, where it is the same for every row.</summary>
    protected virtual int BenefitPercent => 0;

    public virtual void OnInitialise() => UpdateData();

    public virtual void OnEnterAnimation(int itemIndex)
    {
        UpdateData();
        ShowOffers();
        if (itemIndex >= 0)
            View.PointAt(itemIndex);
    }

    /// <summary>Brings the whole page up to date. A locked row gives nothing away.</summary>
    public void UpdateData()
    {
        View.PriceHead.ShowPercent(-PricePercent);
        View.BenefitHead.ShowPercent(BenefitPercent);
        View.UnlockHint.Active = LevelOf(View.Rows.Length - 1) < RowListRules.CompleteLevel;
        for (var index = 0; index < View.Rows.Length; index++)
            UpdateRow(index);
    }

    public void UpdateTranslation() => UpdateData();

    /// <summary>Starts the list afresh from the records, as a prestige reset has left them.</summary>
    public virtual void ResetData()
    {
        View.HideMarker();
        ResetScroller();
        OnInitialise();
    }

    public void ResetScroller() => View.List.Offset = 0;

    public void Update(float seconds)
    {
        if (!View.IsShown)
            return;
        foreach (var row in View.Rows)
            row.CompareWith(Game.Currency.Currency);
    }

    protected abstract int LevelOf(int index);

    protected abstract RowContent Describe(int index);

    protected abstract IReadOnlyList<TabOffer> Offers();

    protected abstract void OnClickPriceButton(int index);

    protected virtual void OnClickEditNameButton(int index) { }

    protected void UpdateRow(int index)
    {
        if (!rules.IsUnlocked(index, LevelOf))
        {
            View.Rows[index].ShowLocked();
            return;
        }
        var content = Describe(index);
        View.Rows[index]
            .Show(content, content.Price is { IsZero: false } price ? Game.Money(price) : Game.Translate("free"));
    }

    /// <summary>When the balance falls short, the player is told so and shown the way to the store.</summary>
    protected bool CheckBalance(BigInteger price)
    {
        var enough = price <= Game.Currency.Currency;
        if (!enough)
            Game.Ui.StoreNotification.OnEnterAnimation();
        return enough;
    }

    protected void Pay(BigInteger price, bool isExpense = true)
    {
        Game.Currency.UpdateCurrency(price, addition: false, forLevel: false, forLeaderboard: false);
        if (!isExpense)
            return;
        Game.Currency.UpdateExpenseCurrency(price);
        Play(AudioClipType.AnyPurchaseSound);
    }

    /// <summary>To be called once the row's new level is stored, for it may have opened the next group.</summary>
    protected void OnLevelBought(int index)
    {
        if (LevelOf(index) == RowListRules.CompleteLevel)
            Game.Analytics.SendEventWithPrefCheck(rules.CompletionEvent(index));
        UpdateData();
        View.Rows[index].Bounce();
    }

    /// <summary>An amount in the sentence of its unit: "$ 3.10K / sec".</summary>
    protected string Rate(BigInteger amount, string key) => Game.Stage.Texts.Format(key, Game.Money(amount));

    /// <summary>One of the store's four cash packs, at the highest store level that the balance has reached.</summary>
    protected TabOffer CashPackOffer(int pack)
    {
        Game.StoreLevels.Raise(Game.Currency.Currency);
        var amount = Game.StoreLevels.Pack(pack);
        var label = Game.Stage.Texts.Format("ThreeTab/instantCash", CurrencyConverter.MegaShortForm(amount));
        return new("cash-pack", Goods.CashPack(pack, amount, label), label, "ThreeTab/cashPackNote");
    }

    private void ShowOffers() => View.ShowOffers(Offers());

    private void OnClickOfferButton(TabOffer offer) =>
        Game.Purchases.Sell(offer.Goods, onReceiptClosed: ShowOffers, holdsOffRaid: offer.HoldsOffRaid);
}
