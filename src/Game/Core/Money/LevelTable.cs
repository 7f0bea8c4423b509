namespace CartridgeMogul.Core;

/// <summary>Row k holds the level earnings that level k + 1 takes.</summary>
public sealed record LevelUpgradeData(BigInteger LevelCurrency);

/// <summary>The player levels. Past the authored rows each level takes half as much again, so they never run out.</summary>
public sealed class LevelTable(IEnumerable<LevelUpgradeData> rows)
{
    private readonly List<BigInteger> thresholds = [.. rows.Select(row => row.LevelCurrency)];

    /// <summary>The level earnings at which a level is reached.</summary>
    public BigInteger Threshold(int level)
    {
        while (thresholds.Count < level)
            thresholds.Add(thresholds[^1] + thresholds[^1] / 2);
        return level < 1 ? 0 : thresholds[level - 1];
    }

    /// <summary>The level that the earnings give: never lower than before, and no further than one past the claimed reward.</summary>
    public int Climb(int level, int claimedLevel, BigInteger earnings)
    {
        while (level <= claimedLevel && earnings >= Threshold(level + 1))
            level++;
        return level;
    }

    /// <summary>How far the earnings are on the way to the next level, from 0 to 100.</summary>
    public int Percent(int level, BigInteger earnings)
    {
        var (from, to) = (Threshold(level), Threshold(level + 1));
        return from == to ? 0 : (int)BigInteger.Clamp((earnings - from) * 100 / (to - from), 0, 100);
    }
}
