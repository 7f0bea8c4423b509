namespace CartridgeMogul.League;

/// <summary>A stretch of the balance, both bounds excluded, in which something happens once.</summary>
public sealed record EventStringRange(BigInteger Above, BigInteger Below) : ICheckedRow
{
    public bool Holds(BigInteger balance) => Above < balance && balance < Below;

    public void Check(RowCheck check) => check.That(Above < Below, "the range is empty");
}

/// <summary>Decides when a choice event or a raid is due: once for each money range, and never hard on the heels of another.</summary>
public sealed class MoneyRangeTrigger
{
    /// <summary>The peace that follows a launch, an event, a raid or a purchase.</summary>
    public static readonly TimeSpan Breather = TimeSpan.FromSeconds(25);

    private readonly Stored<DateTime> launch;
    private readonly Stored<DateTime> buffer;
    private readonly bool[] used;
    private DateTime quietUntil;
    private int lastRangeIndex = -1;
    private bool didStorePurchase;

    public MoneyRangeTrigger(
        ImmutableArray<EventStringRange> ranges,
        Func<int, Stored<bool>> doneFlag,
        Stored<DateTime> launch,
        Stored<DateTime> buffer
    )
    {
        Ranges = ranges;
        this.launch = launch;
        this.buffer = buffer;
        Done = [.. Enumerable.Range(0, ranges.Length).Select(doneFlag)];
        used = new bool[ranges.Length];
    }

    public ImmutableArray<EventStringRange> Ranges { get; }

    /// <summary>The stored flag of each range. A range that fired without its flag being set is free again at the next start.</summary>
    public ImmutableArray<Stored<bool>> Done { get; }

    public void Load()
    {
        for (var i = 0; i < used.Length; i++)
            used[i] = Done[i].Value;
    }

    public void UpdateEventTime() => quietUntil = launch.Value > buffer.Value ? launch.Value : buffer.Value;

    public void TakeBreather(DateTime now)
    {
        buffer.Value = now + Breather;
        UpdateEventTime();
    }

    /// <summary>Uses up the first free range that holds the balance, if it is time.</summary>
    public int? Fire(BigInteger balance, DateTime now) => now < quietUntil ? null : FireFirst(balance);

    /// <summary>Uses up the first free range, whatever the balance and the time.</summary>
    public int? FireNext() => FireFirst(balance: null);

    /// <summary>Money that was just bought must not bring trouble: its range sleeps while the balance stays inside.</summary>
    public void PassOver(BigInteger balance)
    {
        didStorePurchase = true;
        lastRangeIndex = FreeRanges(balance).FirstOrDefault(lastRangeIndex);
    }

    private int? FireFirst(BigInteger? balance)
    {
        var passedOver = false;
        foreach (var index in FreeRanges(balance))
        {
            if (didStorePurchase && index == lastRangeIndex)
            {
                passedOver = true;
                continue;
            }
            didStorePurchase = false;
            used[index] = true;
            return index;
        }
        didStorePurchase = passedOver;
        return null;
    }

    private IEnumerable<int> FreeRanges(BigInteger? balance) =>
        Enumerable.Range(0, used.Length).Where(i => !used[i] && (balance is not { } cash || Ranges[i].Holds(cash)));
}
