/*
 * Keeps one row of the league in the preferences, each value under a key that ends in saveIndex,
 * so a row must get the same index at every start to find its data again. Enter and Dress fill the
 * row, Unrank clears its places, and TakeRank records a new one. Trend alone is not saved and
 * begins as Steady in each new object.
 */
namespace CartridgeMogul.League;

/// <summary>Which way a row went when the standings last changed.</summary>
public enum RankTrend
{
    Steady,
    Up,
    Down,
}

/// <summary>One row of the league as it is saved: a rival or, after the last of them, the player.</summary>
public sealed class BotLeaderboardData(Prefs prefs, int saveIndex)
{
    /// <summary>
    /// The default of -1 means not ranked yet; TakeRank tests for anything below zero.
    /// </summary>
    public Stored<int> BotLeaderboardStartRank { get; } = prefs.Int("BLDBotStartRank" + saveIndex, -1);
    public Stored<int> BotLeaderboardCurrentRank { get; } = prefs.Int("BLDBotCurrentRank" + saveIndex, -1);
    public Stored<string> BotFullName { get; } = prefs.Text("BLDBotFullName" + saveIndex, "NoData");
    public Stored<int> BotFlagType { get; } = prefs.Int("BLDBotFlagType" + saveIndex);
    public Stored<int> BotAvatarCategoryIndex { get; } = prefs.Int("BLDBotACI" + saveIndex);
    public Stored<int> BotAvatarIndex { get; } = prefs.Int("BLDBotAI" + saveIndex);
    public Stored<int> BotFrameCategoryIndex { get; } = prefs.Int("BLDBotFCI" + saveIndex);
    public Stored<int> BotFrameIndex { get; } = prefs.Int("BLDBotFI" + saveIndex);
    public Stored<int> BotType { get; } = prefs.Int("BLDBotType" + saveIndex);
    public Stored<BigInteger> BotStartBalance { get; } = prefs.Money("BotStartBalance" + saveIndex);
    public Stored<BigInteger> BotCurrentBalance { get; } = prefs.Money("BotCurrentBalance" + saveIndex);

    public RankTrend Trend { get; private set; }

    public void Enter(EBotType type, BigInteger balance)
    {
        BotType.Value = (int)type;
        // Both begin equal, so the row starts with no gain.
        BotStartBalance.Value = BotCurrentBalance.Value = balance;
    }

    public void Dress(FinalFlagNameData name, FinalBotData look)
    {
        BotFullName.Value = name.FullName;
        BotFlagType.Value = (int)name.FlagType;
        (BotAvatarCategoryIndex.Value, BotAvatarIndex.Value) = look.Avatar;
        (BotFrameCategoryIndex.Value, BotFrameIndex.Value) = look.Frame;
    }

    /// <summary>
    /// Categories count from 1, so a saved 0 looks up position -1 and yields a null picture instead
    /// of an error.
    /// </summary>
    public Appearance Look(BotNameHandler names, BotAvatarFrameHandler looks) =>
        new(
            looks.GetAvatarSprite(BotAvatarCategoryIndex.Value, BotAvatarIndex.Value),
            looks.GetFrameSprite(BotFrameCategoryIndex.Value, BotFrameIndex.Value),
            names.GetFlagSprite(BotFlagType.Value)
        );

    /// <summary>Forgets the ranks of whoever had this place in the save last week.</summary>
    public void Unrank()
    {
        // Makes the next TakeRank count as a first one, which sets a new start rank and compares
        // with nothing.
        BotLeaderboardStartRank.Reset();
        BotLeaderboardCurrentRank.Reset();
    }

    /// <summary>
    /// A first rank of 7 becomes the start rank and leaves Trend alone; a 4 after it means Up,
    /// since lower is better, and another 4 keeps that Up.
    /// </summary>
    public void TakeRank(int rank)
    {
        if (BotLeaderboardStartRank.Value < 0)
            BotLeaderboardStartRank.Value = rank;
        else if (rank != BotLeaderboardCurrentRank.Value)
            Trend = rank < BotLeaderboardCurrentRank.Value ? RankTrend.Up : RankTrend.Down;
        // Written last, because the comparison above needs the previous rank.
        BotLeaderboardCurrentRank.Value = rank;
    }
}
