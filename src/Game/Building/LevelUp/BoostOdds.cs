namespace CartridgeMogul.Building;

/// <summary>What a level's boost raises: four percentages for good, then four doublings on the spot.</summary>
public enum BoostKind
{
    PerTap,
    PerSecond,
    IncomePerHour,
    Capacity,
    DoublePerSecond,
    DoubleIncomePerHour,
    DoubleCapacity,
    DoubleBalance,
}

/// <summary>Turns rolls from 1 to 100 into a boost. Each limit is the highest roll that gives its kind or size.</summary>
public sealed record BoostOdds(ImmutableArray<int> KindLimits, ImmutableArray<int> SizeLimits)
{
    public const int HighestRoll = 100;

    private const int SmallestSize = 2;

    private static readonly ImmutableArray<int> ReducedLevels =
    [
        11,
        17,
        20,
        .. Enumerable.Sequence(26, endInclusive: 119, step: 3),
    ];

    public static BoostOdds Normal { get; } = new([20, 40, 65, 90, 93, 96, 98, 100], [45, 75, 95, 100]);

    public static BoostOdds Reduced { get; } = new([25, 50, 75, 100], [75, 95, 100]);

    public static BoostOdds For(int level) => ReducedLevels.Contains(level) ? Reduced : Normal;

    public BoostKind KindOf(int roll) => (BoostKind)KindLimits.Count(limit => roll > limit);

    public bool IsSize(int size) => size >= SmallestSize && size < SmallestSize + SizeLimits.Length;

    /// <summary>Never rolls the last roll's kind again. With no last roll, that rules out the first kind.</summary>
    public int RollKind(RandomSource random, int lastRoll)
    {
        int roll;
        do roll = Roll(random);
        while (KindOf(roll) == KindOf(lastRoll));
        return roll;
    }

    public int RollSize(RandomSource random)
    {
        var roll = Roll(random);
        return SmallestSize + SizeLimits.Count(limit => roll > limit);
    }

    private static int Roll(RandomSource random) => random.Range(1, HighestRoll + 1);
}
