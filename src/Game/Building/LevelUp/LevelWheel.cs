namespace CartridgeMogul.Building;

/// <summary>The amounts on the wheel of the levels whose bonus is a spin.</summary>
public sealed record LevelWheel(ImmutableArray<int> Levels, ImmutableArray<BigInteger> Amounts) : ICheckedRow
{
    public const int Segments = 9;

    public void Check(RowCheck check) => check.That(Amounts.Length == Segments, "a wheel has nine amounts");
}
