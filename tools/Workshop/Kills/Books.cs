namespace CartridgeMogul.Workshop;

/// <summary>What a save says about the first operation, and about the money that went into it.</summary>
/// <param name="Unaccounted">Earned, but neither kept nor spent. No purchase may change it.</param>
public sealed record Books(int Level, BigInteger Spent, BigInteger JarRate, BigInteger JarSize, BigInteger Unaccounted)
{
    public static Books Of(SavedPlayerData saved) =>
        new(
            saved.SavedOperationDatas[0].Level,
            saved.ExpenseCurrency.Value,
            saved.PassiveIncomeHourData.Value,
            saved.PassiveIncomeMoneyData.Value,
            saved.TotalCurrency.Value - saved.Currency.Value - saved.ExpenseCurrency.Value
        );
}
