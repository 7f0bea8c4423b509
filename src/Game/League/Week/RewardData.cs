/*
 * Keeps one rank's reward in prefs, under keys that end in the rank. Draw picks a type and its
 * amounts from the odds and stores them; Perk rebuilds the reward from what is stored.
 */
namespace CartridgeMogul.League;

/// <summary>One of the week's four rank rewards. The fourth is for everybody from fourth to tenth.</summary>
public sealed class RewardData(Prefs prefs, int rank)
{
    public const int Ranks = 4;
    public const int LastPaidRank = 10;

    /// <summary>Reward types 1 to 3.</summary>
    public static readonly ImmutableArray<PerkKind> Types = [PerkKind.PerTap, PerkKind.PerSecond, PerkKind.Cash];

    /// <summary>
    /// Counted from 1. The default of -1 keeps Perk null until Draw has run.
    /// </summary>
    public Stored<int> RewardTypeIndex { get; } = prefs.Int("LeaderboardRewardType" + rank, -1);
    public Stored<int> Percent { get; } = prefs.Int("LeaderboardRewardTypePercent" + rank, -1);
    public Stored<int> Minutes { get; } = prefs.Int("LeaderboardRewardTypeMinutes" + rank, -1);
    public Stored<bool> WatchAd { get; } = prefs.Bool("LeaderboardWatchAds" + rank);

    /// <summary>Null while none has been drawn.</summary>
    public Perk? Perk =>
        RewardTypeIndex.Value is var type and > 0 && type <= Types.Length
            ? new(Types[type - 1], Percent.Value, Minutes.Value * 60)
            : null;

    public void Draw(ImmutableArray<RewardOdds> oddsByType, RandomSource random)
    {
        var type = random.Range(0, Types.Length);
        var odds = oddsByType[type];
        RewardTypeIndex.Value = type + 1;
        Percent.Value = odds.Percentage.Draw(random);
        // Cash draws no minutes, and the stored value stays as it was.
        if (Types[type] != PerkKind.Cash)
            Minutes.Value = odds.Minutes.Draw(random);
        WatchAd.Value = odds.WatchAd;
    }
}
