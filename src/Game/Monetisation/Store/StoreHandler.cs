/*
 * Stocks the store, sells from it and tells the player when the packs have changed. NoticeChange
 * compares the store's level with the last one noted and raises a stored flag and a badge;
 * OnEnterAnimation fixes the level for the visit, fills the cards, opens the view and clears that
 * flag. A click on a card goes through Sell to the purchase flow, which calls OnGranted after a
 * successful buy and OnClickCloseButton when the receipt is closed, so a completed purchase ends
 * with the player out of the store.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>The store: cash packs that grow with the studio, six boosts, and the icon pack that is on sale.</summary>
public sealed class StoreHandler : Handler
{
    private const int PackCount = 4;

    /// <summary>
    /// The cards are made from this array and later paired with it by position through Zip, so
    /// boostCards must keep the same order.
    /// </summary>
    private static readonly ImmutableArray<(string Name, Goods Goods, string? TagKey)> Boosts =
    [
        ("auto-clicker-minute", Goods.AutoClickerMinute, "Store/tagTryIt"),
        ("auto-clicker-forever", Goods.AutoClickerForever, "Store/tagBest"),
        ("double-balance", Goods.DoubleBalance, null),
        ("double-per-second", Goods.DoublePerSecond, null),
        ("double-passive", Goods.DoublePassiveIncome, null),
        ("remove-ads", Goods.RemoveAds, "Store/tagQuiet"),
    ];

    private readonly StoreView view;
    private readonly Notice levelChange;
    private readonly OfferCard[] packCards = new OfferCard[PackCount];
    private readonly OfferCard[] boostCards;

    /// <summary>The level of the packs on the shelf, which a rise does not change while the store is open.</summary>
    private int shownLevel = 1;
    /// <summary>
    /// The level last noted or announced, 0 until OnInitialise. It moves apart from shownLevel,
    /// which changes only when the store is entered.
    /// </summary>
    private int lastLevel;
    private bool threeTab;

    public StoreHandler(GameManager game)
        : base(game)
    {
        StoreNotificationActive = game.Prefs.Bool("StoreNotificationActive");
        view = game.Mount(new StoreView());
        levelChange = game.Mount(new Notice("store-level", "Store/levelUpTitle", "store/cash-4", "Store/levelUp"));
        foreach (var number in Enumerable.Range(1, PackCount))
        {
            packCards[number - 1] = view.AddPack(number, Pack(number));
            // The pack is made anew at the click, so the player gets the amount for shownLevel,
            // the same that StockShelves wrote on the card.
            packCards[number - 1].Button.Clicked += () => Sell(Pack(number));
        }
        boostCards = [.. Boosts.Select(boost => view.AddBoost(boost.Name, boost.Goods))];
        foreach (var (boost, card) in Boosts.Zip(boostCards))
            card.Button.Clicked += () => Sell(boost.Goods);
        view.Close.Clicked += OnClickCloseButton;
        view.Video.Button.Clicked += OnClickWatchAdButton;
        OnClick(view.IconPack.Button, () => Ui.IconBundleStore.OnEnterAnimation());
        OnClick(levelChange.Okay, levelChange.Hide);
    }

    /// <summary>The packs have changed, and the player has not been in to see.</summary>
    public Stored<bool> StoreNotificationActive { get; }

    public bool IsOpen => view.Active;

    private GameUIHandler Ui => Game.Ui;
    private bool OwnsAutoClicker => Ui.MainMenu.AutoClicker.AutoClickerPurchased.Value;

    public void OnInitialise()
    {
        var cooldown = Ui.MainMenu.WatchAdCooldown.On(view.Video.Button, view.Video.Button.Label);
        cooldown.Refreshed += () => view.VideoPulse.ToggleTween(!cooldown.IsActive);
        // A notice that was pending when the game stopped is given again; otherwise the level is only noted.
        if (!StoreNotificationActive.Value)
            lastLevel = RaiseLevel();
        // With a notice pending lastLevel is still 0, so a level of 1 or more counts as a change
        // here; otherwise the two are normally equal and nothing happens.
        NoticeChange();
    }

    public void NoticeChange()
    {
        var level = RaiseLevel();
        if (level == lastLevel)
            return;
        lastLevel = level;
        StoreNotificationActive.Value = true;
        Ui.MainMenu.ToggleStoreBadge(true);
        Play(AudioClipType.Notification);
        ResetScroller();
    }

    public void ResetScroller() => view.List.Offset = 0;

    /// <param name="threeTab">The player came from the management panel, and goes back there.</param>
    public void OnEnterAnimation(bool threeTab)
    {
        this.threeTab = threeTab;
        // This comes before StockShelves, since Pack works out the amounts from shownLevel.
        shownLevel = RaiseLevel();
        // OnGranted leaves the view transparent after a sale, so it is made visible again here.
        view.Alpha = 1;
        StockShelves();
        Ui.Open(view);
        ResetScroller();
        if (StoreNotificationActive.Value)
            levelChange.Show();
        // Cleared only after the test above has read it; otherwise the level notice would not
        // show.
        StoreNotificationActive.Value = false;
        Ui.MainMenu.ToggleStoreBadge(false);
    }

    public void OnExitAnimation() => Ui.Close(view);

    public void OnClickCloseButton()
    {
        OnExitAnimation();
        if (threeTab)
            Ui.MainMenu.Buttons.OnClickThreeTabButton();
        else
            Ui.MainMenu.OnEnterAnimation();
        Play(AudioClipType.ButtonSound);
        threeTab = false;
    }

    public void UpdateIconBundleStoreElements()
    {
        var pack = Game.IconBundles.ActiveIconLocalData;
        // The pattern fails for null as well as for a bought pack, so either one hides the card.
        view.IconPack.Active = pack is { Purchased.Value: false };
        if (pack is not null)
            view.IconPack.Title.Text = Game.Stage.Texts.ToUpper(Game.IconBundles.NameOf(pack));
    }

    private int RaiseLevel()
    {
        Game.StoreLevels.Raise(Game.Currency.Currency);
        return Game.StoreLevels.Level;
    }

    private Goods Pack(int number)
    {
        var amount = Game.StoreLevels.Pack(number, shownLevel);
        var label = Game.Stage.Texts.Format("Store/instantCash", CurrencyConverter.MegaShortForm(amount));
        return Goods.CashPack(number, amount, label);
    }

    private void StockShelves()
    {
        foreach (var (index, card) in packCards.Index())
            card.Detail.Text = Pack(index + 1).CashLabel ?? "";
        packCards[0].TagKey = OwnsAutoClicker ? "Store/tagPopular" : null;
        foreach (var (boost, card) in Boosts.Zip(boostCards))
        {
            var owned = IsOwned(boost.Goods);
            card.ShowOwned(owned);
            card.TagKey = owned ? null : boost.TagKey;
        }
        UpdateIconBundleStoreElements();
    }

    /// <summary>
    /// Owning the auto-clicker for good marks the one-minute offer as owned too. Boosts not named
    /// here never count as owned and can be bought again.
    /// </summary>
    private bool IsOwned(Goods goods) =>
        goods == Goods.RemoveAds
            ? Game.NoAdPurchased.Value
            : OwnsAutoClicker && (goods == Goods.AutoClickerMinute || goods == Goods.AutoClickerForever);

    private void Sell(Goods goods) => Game.Purchases.Sell(goods, OnClickCloseButton, () => OnGranted(goods));

    /// <summary>
    /// Runs while the receipt is open, before OnClickCloseButton, so threeTab as it is left here
    /// decides where the player lands: money leads back to the management panel if they came from
    /// there, a boost to the main screen.
    /// </summary>
    private void OnGranted(Goods goods)
    {
        view.Alpha = 0;
        if (goods.IsMoney)
            return;
        // Only money helps with the price that sent the player here; a boost is best seen on the main screen.
        threeTab = false;
        Play(AudioClipType.AnyPurchaseSound);
    }

    private void OnClickWatchAdButton()
    {
        Ui.WatchAd.OnEnterAnimation();
        Ui.Dismiss(view);
    }
}
