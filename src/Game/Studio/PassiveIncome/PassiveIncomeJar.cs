namespace CartridgeMogul.Studio;

/// <summary>The money that piles up by the device's clock, at a rate per hour and up to a capacity. It only moves in <see cref="Accrue"/>.</summary>
public sealed class PassiveIncomeJar : Handler
{
    private const int FirstCredibleYear = 1000;

    private readonly SavedPlayerData saved;

    public PassiveIncomeJar(GameManager game)
        : base(game)
    {
        saved = game.Saved;
        UpdateTime = game.Prefs.Date("InnMogulPassiveIncomeUpdateTime");
        Rate = new(saved.PassiveIncomeHourData, saved.CapacityHourPercentCurrency);
        Capacity = new(saved.PassiveIncomeMoneyData, saved.CapacityPercentCurrency);
        game.ClockWatch.Follow(UpdateTime);
    }

    public Stored<DateTime> UpdateTime { get; }
    public Income Rate { get; }
    public Income Capacity { get; }
    public BigInteger Amount { get; private set; }

    public int FillPercent => PassiveIncomeRules.FillPercent(Amount, Capacity.Total);
    public bool IsFull => FillPercent == 100;

    public Income RaisedBy(OperationData operation) => operation.OperationIsHour ? Rate : Capacity;

    /// <summary>
    /// Credits the time since the last call at the rate that holds now. Call it before the rate changes. A clock that
    /// stands behind the last call, put right after running ahead or put back, pays nothing for the gap and fills
    /// from now on; what it paid early is kept, as a real absence would have paid it.
    /// </summary>
    public void Accrue()
    {
        var now = Game.Now;
        Rate.UpdateBoost(now);
        Capacity.UpdateBoost(now);
        var elapsed = HasCredibleTime ? now - UpdateTime.Value : TimeSpan.Zero;
        Amount = BigInteger.Clamp(
            saved.PassiveIncome.Value + PassiveIncomeRules.Gain(Rate.Total, elapsed),
            0,
            Capacity.Total
        );
        UpdateTime.Value = now;
        saved.PassiveIncome.Value = Amount;
        StoreFullDate();
    }

    /// <summary>One coin stays in the save for luck, so there is always something to collect.</summary>
    public void ResetPassiveIncome()
    {
        Amount = 0;
        UpdateTime.Value = Game.Now;
        saved.PassiveIncome.Reset();
        StoreFullDate();
    }

    /// <summary>Tells the main screen's badge and the reminder when the jar will be full.</summary>
    public void StoreFullDate()
    {
        if (Rate.Total > 0)
            saved.PassiveIncomeFullDate.Value =
                Game.Now + PassiveIncomeRules.TimeUntilFull(Capacity.Total - Amount, Rate.Total);
    }

    private bool HasCredibleTime => UpdateTime.Value.Year >= FirstCredibleYear;
}
