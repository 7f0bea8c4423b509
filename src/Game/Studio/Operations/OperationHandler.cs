/*
 * Runs the list of operations and the jar of passive income they feed. A purchase checks the
 * balance, pays, settles the jar at the old values, raises its rate or capacity by the row's
 * benefit, and only then raises the saved level, since price and benefit are both worked out from
 * that level. Changes to rate or capacity here are preceded by CalculatePassiveIncome, so past
 * time isn't paid at new values.
 */
namespace CartridgeMogul.Studio;

/// <summary>The operations tab, and the passive income that operations raise.</summary>
public sealed class OperationHandler(GameManager game)
    : RowListHandler(game, "operations", RowListRules.Operations, game.Data.OperationDatas.Length)
{
    private const int TutorialRows = 2;
    private const int CashPack = 3;

    private readonly ImmutableArray<OperationData> operations = game.Data.OperationDatas;
    private readonly ImmutableArray<OperationPriceData> prices = game.Data.OperationPrices;
    private readonly SavedPlayerData saved = game.Saved;

    public PassiveIncomeJar Jar { get; } = new(game);

    public BigInteger PassiveIncomeHourData => Jar.Rate.Base;
    public BigInteger PassiveIncomeMoneyData => Jar.Capacity.Base;

    protected override int PricePercent => saved.ResetOperationPercent.Value;

    private bool InTutorial => !Game.Tutorial.TutorialCompleted.Value;

    public override void OnInitialise()
    {
        base.OnInitialise();
        CalculatePassiveIncome();
    }

    public override void OnEnterAnimation(int itemIndex)
    {
        base.OnEnterAnimation(itemIndex);
        if (itemIndex == ThreeTabHandler.ListTop)
            ResetScroller();
    }

    public void CalculatePassiveIncome() => Jar.Accrue();

    public void SetPassiveNotificationTime() => Jar.StoreFullDate();

    /// <summary>Adds the rate per hour to itself that many times, from now on.</summary>
    public void UpdatePassiveIncomeHour(int times)
    {
        // Settles the time so far at the old rate. A base of 100 with times 2 then becomes 300.
        CalculatePassiveIncome();
        Jar.Rate.Base *= times + 1;
    }

    /// <summary>Adds the capacity to itself that many times, from now on.</summary>
    public void UpdatePassiveIncomeMoney(int times)
    {
        // Settled first, so that income up to now is capped by the old capacity.
        CalculatePassiveIncome();
        Jar.Capacity.Base *= times + 1;
    }

    public void Double()
    {
        UpdatePassiveIncomeHour(1);
        UpdatePassiveIncomeMoney(1);
    }

    /// <summary>
    /// A negative saved level counts as zero, so the first purchase stores level 1.
    /// </summary>
    protected override int LevelOf(int index) => Math.Max(saved.SavedOperationDatas[index].Level, 0);

    protected override RowContent Describe(int index)
    {
        var operation = operations[index];
        var level = LevelOf(index);
        return new(
            operation.OperationSprite,
            Game.Translate(OperationData.NameKey(index)),
            $"{level}",
            Rate(BenefitOf(index), operation.OperationIsHour ? "ThreeTab/perHour" : "ThreeTab/room"),
            level == 0 ? "ThreeTab/setUp" : "ThreeTab/expand",
            PriceOf(index)
        )
        {
            Subtitle = Game.Translate(operation.OperationIsHour ? "ThreeTab/fillsJar" : "ThreeTab/growsJar"),
            BenefitIcon = operation.OperationIsHour ? "ui/hourglass" : "passive/jar-half",
            BonusPercent = BonusOf(index),
        };
    }

    protected override IReadOnlyList<TabOffer> Offers()
    {
        var clicker = Goods.AutoClickerForever;
        return
        [
            CashPackOffer(CashPack),
            new("auto-clicker", clicker, Game.Translate("Store/autoClickerForever"), "ThreeTab/autoClickerNote")
            {
                Owned = Game.Ui.MainMenu.AutoClicker.AutoClickerPurchased.Value,
                HoldsOffRaid = false,
            },
        ];
    }

    protected override void OnClickPriceButton(int index)
    {
        var price = PriceOf(index);
        // In the tutorial a row at level 1 goes no further, and this is tested before the balance
        // is looked at.
        if (InTutorial && LevelOf(index) == 1 || !CheckBalance(price))
            return;
        Pay(price);

        // The time before the purchase is paid at the rate and capacity that held then.
        CalculatePassiveIncome();
        // Has to come before the level rises, as BenefitOf reads the current level.
        UpdateValueOnButtonClick(index);
        var level = saved.SavedOperationDatas[index].Level = LevelOf(index) + 1;
        OnLevelBought(index);
        // Accrue also stores when the jar will be full, which the new rate or capacity has just
        // changed.
        CalculatePassiveIncome();
        Game.Objectives.UpdateOperationLevelObjective(index, level);
        saved.SaveOperationData();
        Game.Tutorial.ShowNextTutorialFunction();
    }

    private int BonusOf(int index) =>
        (operations[index].OperationIsHour ? saved.ResetOperationHour : saved.ResetOperationStorage).Value;

    /// <summary>
    /// Level 3 with a price of 100 and a benefit of 10 gives 310; a 15 percent bonus adds 46,
    /// rounded down, for 356.
    /// </summary>
    private BigInteger BenefitOf(int index) =>
        RowListRules.WithBonus(prices[index].Benefit(LevelOf(index)), BonusOf(index));

    /// <summary>
    /// The first two rows are free in the tutorial while at level 0. Otherwise a base price of 1000
    /// at level 2 in row index 5 lists at 4000, a third of that is 1333, and a 10 percent discount
    /// leaves 1200.
    /// </summary>
    private BigInteger PriceOf(int index) =>
        InTutorial && index < TutorialRows && LevelOf(index) == 0
            ? 0
            : RowListRules.Operations.Price(prices[index].ListedPrice(LevelOf(index)), index, PricePercent);

    private void UpdateValueOnButtonClick(int index)
    {
        var total = Jar.RaisedBy(operations[index]).Base += BenefitOf(index);
        if (operations[index].OperationIsHour)
            Game.Objectives.OperationHourObjective(total);
        else
            Game.Objectives.OperationCapacityObjective(total);
    }
}
