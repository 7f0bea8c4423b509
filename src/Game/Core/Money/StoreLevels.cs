namespace CartridgeMogul.Core;

/// <summary>One step of the cash packs: the balance that opens it, and its four amounts.</summary>
public sealed record StoreLevel(BigInteger Threshold, ImmutableArray<BigInteger> Packs) : ICheckedRow
{
    public void Check(RowCheck check) => check.That(Packs.Length == 4, "a store level has four packs");
}

/// <summary>The cash packs on offer grow with the highest balance reached, and shrink only at a prestige reset.</summary>
public sealed class StoreLevels(ImmutableArray<StoreLevel> levels, Stored<int> storedLevel)
{
    /// <summary>The stored level, from 1 to 7.</summary>
    public int Level => Math.Clamp(storedLevel.Value, 1, levels.Length);

    /// <summary>The amount of pack 1 to 4 at the stored level.</summary>
    public BigInteger Pack(int number) => Pack(number, Level);

    public BigInteger Pack(int number, int level) => levels[Math.Clamp(level, 1, levels.Length) - 1].Packs[number - 1];

    /// <summary>Raises the stored level to the one that the balance reaches.</summary>
    public void Raise(BigInteger balance)
    {
        var reached = 0;
        while (reached < levels.Length && balance >= levels[reached].Threshold)
            reached++;
        if (reached > storedLevel.Value)
            storedLevel.Value = reached;
    }
}
