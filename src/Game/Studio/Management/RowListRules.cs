namespace CartridgeMogul.Studio;

/// <summary>What the three lists of the management panel have in common: unlock groups and cheaper early rows.</summary>
/// <param name="UnlockNumber">The rows of one unlock group.</param>
/// <param name="HalfPriceFrom">Rows before this one cost a third of their listed price.</param>
/// <param name="FullPriceFrom">Rows from this one on cost all of it.</param>
/// <param name="EventPrefix">How the analytics event of a completed row begins.</param>
public sealed record RowListRules(int UnlockNumber, int HalfPriceFrom, int FullPriceFrom, string EventPrefix)
{
    /// <summary>The level at which a row counts towards opening the next group.</summary>
    public const int CompleteLevel = 3;

    public static RowListRules Games { get; } = new(3, 13, 26, "newgame_level3_");
    public static RowListRules Employees { get; } = new(1, 13, 26, "hiremployee_level3_");
    public static RowListRules Operations { get; } = new(4, 10, 20, "operations_level3_");

    /// <summary>An amount raised by a bonus from the prestige store.</summary>
    public static BigInteger WithBonus(BigInteger amount, int percent) => amount + Share(amount, percent);

    public int Divisor(int index) =>
        index < HalfPriceFrom ? 3
        : index < FullPriceFrom ? 2
        : 1;

    /// <summary>What a listed price comes to in this row, after the prestige store's discount.</summary>
    public BigInteger Price(BigInteger listed, int index, int discountPercent)
    {
        var price = listed / Divisor(index);
        return price - Share(price, discountPercent);
    }

    /// <summary>A row is open once every row of the group before its own is complete.</summary>
    public bool IsUnlocked(int index, Func<int, int> levelOf)
    {
        var groupStart = index - index % UnlockNumber;
        for (var row = Math.Max(0, groupStart - UnlockNumber); row < groupStart; row++)
        {
            if (levelOf(row) < CompleteLevel)
                return false;
        }
        return true;
    }

    public string CompletionEvent(int index) => $"{EventPrefix}{index + 1:00}";

    private static BigInteger Share(BigInteger amount, int percent) => amount * Math.Max(percent, 0) / 100;
}
