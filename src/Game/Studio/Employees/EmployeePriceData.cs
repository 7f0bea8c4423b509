namespace CartridgeMogul.Studio;

/// <summary>One level of an employee: its listed price, and what a tap earns once it is bought.</summary>
public sealed record CharacterLevelData(BigInteger LevelPrice, BigInteger LevelBenefit);

/// <summary>The levels of the employee in the same row of the staff table.</summary>
public sealed record EmployeePriceData(ImmutableArray<CharacterLevelData> LevelData) : ICheckedRow
{
    public int MaxLevel => LevelData.Length;

    public void Check(RowCheck check) =>
        check.That(MaxLevel >= 3, "an employee needs three levels to unlock the next one");
}
