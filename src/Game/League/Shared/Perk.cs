namespace CartridgeMogul.League;

/// <summary>What a perk acts on.</summary>
public enum PerkKind
{
    Cash,
    PerTap,
    PerSecond,
    Capacity,
    AutoClicker,
}

/// <summary>
/// What an event, a deal, a video or a league rank hands out: a share of the balance, or a boost that lasts some
/// seconds. A negative percentage is a loss.
/// </summary>
public sealed record Perk(PerkKind Kind, int Percent = 0, int Seconds = 0)
{
    public Perk Times(int multiplier) => this with { Percent = Percent * multiplier };

    /// <summary>The money that changes hands, whichever way it goes.</summary>
    public BigInteger ShareOf(BigInteger balance) => balance * Math.Abs(Percent) / 100;
}
