namespace CartridgeMogul.League;

/// <summary>A rival's temperament. The numbers are in saves; the names, in capitals, are in saves and in the rules document.</summary>
public enum EBotType
{
    None,
    Noob,
    Patient,
    Relaxed,
    Competetive,
    Aggressive,
    Friendly,
}

/// <summary>On which days a rival's balance changes.</summary>
public enum EBotProgressType
{
    None,
    Daily,
    Alternate,
    WithPlayer,
}

/// <summary>The bounds of a draw.</summary>
public readonly record struct IntRange(int Min, int Max)
{
    /// <summary>From the minimum up to but excluding the maximum.</summary>
    public int Draw(RandomSource random) => random.Range(Min, Max);
}

/// <summary>How a type of rival moves, in percent of what the player earned: before it has caught up, and after.</summary>
public sealed record RivalPace(EBotProgressType Progress, IntRange Before, IntRange After, bool MinusSpeed);

/// <summary>How many rivals of a type take part, and how many of them move in one session.</summary>
public sealed record RivalSquad(int Count, IntRange Active);

/// <summary>The player's earning power, which sizes the rivals' head start.</summary>
public readonly record struct EarningPower(BigInteger PerSecond, BigInteger PerTap, BigInteger Capacity);

/// <summary>One bound of the head start, in multiples of the player's income and passive-income capacity.</summary>
public readonly record struct HeadStart(BigInteger Formula, BigInteger Passive)
{
    public BigInteger For(EarningPower income) =>
        (income.PerSecond + income.PerTap * 10) * Formula + income.Capacity * Passive;
}

/// <summary>The line-up for players of a level and above.</summary>
public sealed record LeagueTier(
    int Level,
    ImmutableDictionary<EBotType, RivalSquad> Squads,
    HeadStart Low,
    HeadStart High
);

/// <summary>What a rank reward of one type is drawn from.</summary>
public sealed record RewardOdds(IntRange Percentage, IntRange Minutes, bool WatchAd);

/// <summary>The league rules document. <see cref="Rewards"/> is by rank, then by reward type.</summary>
public sealed record LeagueRules(
    DateTime StartDay,
    TimeSpan CycleLength,
    int NotificationTry1Minutes,
    int NotificationTry2Minutes,
    int MaleProbability,
    int RegionProbability,
    int CalculationMinutes,
    ImmutableDictionary<EBotType, RivalPace> Paces,
    ImmutableArray<LeagueTier> Tiers,
    ImmutableArray<ImmutableArray<RewardOdds>> Rewards
)
{
    public const int MostRivals = 99;

    /// <summary>Every type but the player's own.</summary>
    public static readonly ImmutableArray<EBotType> RivalTypes = [.. Enum.GetValues<EBotType>().Skip(1)];

    public static string KeyOf(EBotType type) => type.ToString().ToUpperInvariant();

    /// <summary>Tiers are listed from the highest level down, and the last one takes everybody who is left.</summary>
    public LeagueTier TierFor(int level) => Tiers.FirstOrDefault(tier => tier.Level <= level, Tiers[^1]);

    /// <summary>The same rules with half an hour for a week, to try the league out.</summary>
    public LeagueRules Shortened() =>
        this with
        {
            CycleLength = TimeSpan.FromMinutes(30),
            NotificationTry1Minutes = 10,
            NotificationTry2Minutes = 5,
        };

    /// <summary>The start of the cycle that is running, or of the first one if that is yet to come.</summary>
    public DateTime CycleStart(DateTime now) =>
        now <= StartDay
            ? StartDay
            : StartDay.AddTicks(((now - StartDay).Ticks - 1) / CycleLength.Ticks * CycleLength.Ticks);
}
