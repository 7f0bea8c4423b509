namespace CartridgeMogul.Studio;

/// <summary>How money piles up at a rate per hour.</summary>
public static class PassiveIncomeRules
{
    private const int SecondsPerHour = 3600;

    /// <summary>A bar that would take longer than a century is as good as never full, and its date still fits the calendar.</summary>
    private const int MostHours = 100 * 365 * 24;

    /// <summary>Small rates are rounded to the nearest coin; large ones earn whole coins for whole seconds.</summary>
    public static BigInteger Gain(BigInteger ratePerHour, TimeSpan elapsed)
    {
        if (elapsed < TimeSpan.Zero || ratePerHour <= 0)
            return 0;
        if (ratePerHour >= SecondsPerHour)
            return (long)elapsed.TotalSeconds * (ratePerHour / SecondsPerHour);
        var perSecond = (float)ratePerHour / SecondsPerHour;
        return (BigInteger)Math.Round(elapsed.TotalSeconds * perSecond, MidpointRounding.ToEven);
    }

    /// <summary>A small rate is looked at only as often as it earns a coin, since each look rounds.</summary>
    public static float RefreshSeconds(BigInteger ratePerHour) =>
        ratePerHour > 0 && ratePerHour < SecondsPerHour ? SecondsPerHour / (float)ratePerHour : 2;

    /// <summary>The time to earn what is missing, and three seconds to be sure.</summary>
    public static TimeSpan TimeUntilFull(BigInteger missing, BigInteger ratePerHour)
    {
        var thousandths = BigInteger.Clamp(missing * 1000 / ratePerHour, 0, MostHours * 1000);
        return TimeSpan.FromHours((float)thousandths / 1000) + TimeSpan.FromSeconds(3);
    }

    /// <summary>From 0 to 100, and 100 only at the capacity itself.</summary>
    public static int FillPercent(BigInteger amount, BigInteger capacity) =>
        capacity <= 0 ? 0 : (int)BigInteger.Clamp(amount * 100 / capacity, 0, 100);
}
