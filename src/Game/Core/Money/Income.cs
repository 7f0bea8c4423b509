using System.Globalization;

namespace CartridgeMogul.Core;

/// <summary>Money per tap or per second: a stored rate, and the timed boosts on top of it.</summary>
public sealed class Income(Stored<BigInteger> rate, BoostList boosts)
{
    public BigInteger Base
    {
        get => rate.Value;
        set => rate.Value = value;
    }

    public float Percent { get; private set; }
    public BigInteger Total { get; private set; }

    /// <summary>What follows the rate on its label: " + 50%", " - 12.9%" or nothing.</summary>
    public string BoostSuffix =>
        Percent == 0
            ? ""
            : string.Create(CultureInfo.InvariantCulture, $" {(Percent > 0 ? '+' : '-')} {Math.Abs(Percent)}%");

    public void UpdateBoost(DateTime now)
    {
        Percent = boosts.Sum(now);

        // Enough bad luck at once stops an income, but never turns it into a cost.
        Total = BigInteger.Max(Base + BoostList.Bonus(Base, Percent), 0);
    }
}
