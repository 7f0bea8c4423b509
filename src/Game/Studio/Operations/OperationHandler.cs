namespace CartridgeMogul.Studio;

/// <summary>The operations tab, and the passive income that operations raise.</summary>
public sealed class OperationHandler(GameManager game) : Handler(game)
{
    public BigInteger PassiveIncomeHourData => Game.Saved.PassiveIncomeHourData.Value;

    public BigInteger PassiveIncomeMoneyData => Game.Saved.PassiveIncomeMoneyData.Value;

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation(int itemIndex) { } // TODO

    public void ResetData() { } // TODO

    public void ResetScroller() { } // TODO

    public void UpdateData() { } // TODO

    public void UpdateTranslation() { } // TODO

    public void CalculatePassiveIncome() { } // TODO

    public void SetPassiveNotificationTime() { } // TODO

    public void Double() { } // TODO
}
