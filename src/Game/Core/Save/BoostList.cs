namespace CartridgeMogul.Core;

/// <summary>A percentage, which may be negative, that applies until a date on the device's clock.</summary>
public sealed record CurrencyPercentData(float Percent, DateTime Expiry);

/// <summary>The timed boosts of one kind of income.</summary>
public sealed class BoostList(Prefs prefs, string lengthKey, string percentKey)
    : SavedList<CurrencyPercentData>(prefs, lengthKey),
        IRunsByClock
{
    /// <summary>What a percentage adds to an amount. Only its whole part counts.</summary>
    public static BigInteger Bonus(BigInteger amount, float percent) => amount * (int)percent / 100;

    public void Add(float percent, DateTime expiry) => Add(new CurrencyPercentData(percent, expiry));

    /// <summary>Drops the boosts that have run out and adds up the rest.</summary>
    public float Sum(DateTime now)
    {
        var sum = 0f;
        for (var i = Count - 1; i >= 0; i--)
        {
            if (this[i].Expiry <= now)
                RemoveAt(i);
            else
                sum += this[i].Percent;
        }
        return sum;
    }

    /// <summary>Both the boosts in memory and those stored, as the list may not have been loaded yet.</summary>
    public void MoveBack(TimeSpan by)
    {
        for (var i = 0; i < Count; i++)
            this[i] = this[i] with { Expiry = ClockWatch.MovedBack(this[i].Expiry, by) };
        for (var i = 0; i < Math.Min(Length.Value, MostElements); i++)
        {
            if (Expiry(i) is { IsSet: true } expiry)
                expiry.Value = ClockWatch.MovedBack(expiry.Value, by);
        }
    }

    /// <summary>A boost's length is not kept, so there is nothing to hold it to.</summary>
    public void Limit(DateTime now) { }

    public Stored<float> Percent(int index) => Prefs.Float(percentKey + index);

    public Stored<DateTime> Expiry(int index) => Prefs.Date($"{percentKey}t{index}");

    protected override CurrencyPercentData Read(int index) => new(Percent(index).Value, Expiry(index).Value);

    protected override void Write(int index, CurrencyPercentData boost)
    {
        Percent(index).Value = boost.Percent;
        Expiry(index).Value = boost.Expiry;
    }
}
