namespace CartridgeMogul.Studio;

/// <summary>The operations tab, and the passive income that operations raise.</summary>
public sealed class OperationHandler(GameManager game) : RowListHandler(game, "operations", RowListRules.Operations, 39)
{
    public BigInteger PassiveIncomeHourData => Game.Saved.PassiveIncomeHourData.Value;

    public BigInteger PassiveIncomeMoneyData => Game.Saved.PassiveIncomeMoneyData.Value;

    public void CalculatePassiveIncome() { } // TODO

    public void SetPassiveNotificationTime() { } // TODO

    public void Double() { } // TODO

    protected override int PricePercent => 0; // TODO

    protected override int LevelOf(int index) => 0; // TODO

    protected override RowContent Describe(int index) => new(null, "", "", "", "ThreeTab/update", 0); // TODO

    protected override IReadOnlyList<TabOffer> Offers() => []; // TODO

    protected override void OnClickPriceButton(int index) { } // TODO
}
