namespace CartridgeMogul.League;

/// <summary>The week's field: the rivals and the player in order of rank, how the rivals move, and what the ranks win.</summary>
public sealed class LeagueWeek(Prefs prefs, RandomSource random)
{
    private const long FractionScale = 100_000_000_000_000_000;

    private ImmutableArray<BotLeaderboardData> rivals = [];

    public Stored<int> TotalBots { get; } = prefs.Int("TotalBots");

    public ImmutableArray<BotTypeData> BotTypeDatas { get; } =
    [.. LeagueRules.RivalTypes.Select(type => new BotTypeData(prefs, type))];

    public ImmutableArray<RewardData> Rewards { get; } =
    [.. Enumerable.Range(1, RewardData.Ranks).Select(rank => new RewardData(prefs, rank))];

    /// <summary>Everybody, best first, as of the last <see cref="Rank"/>.</summary>
    public ImmutableArray<BotLeaderboardData> Standings { get; private set; } = [];

    /// <summary>Null until a week has been built or restored.</summary>
    public BotLeaderboardData? Player { get; private set; }

    public int PlayerRank => Player?.BotLeaderboardCurrentRank.Value ?? 0;

    /// <summary>What the player's rank wins, if anything.</summary>
    public RewardData? PlayerReward =>
        PlayerRank is > 0 and <= RewardData.LastPaidRank ? Rewards[Math.Min(PlayerRank, RewardData.Ranks) - 1] : null;

    /// <summary>A player who has earned nothing yet still counts as having 1.</summary>
    public static BigInteger Score(BigInteger earned) => earned.IsZero ? 1 : earned;

    public void Build(
        LeagueRules rules,
        int level,
        EarningPower income,
        BotNameHandler names,
        BotAvatarFrameHandler looks
    )
    {
        var tier = rules.TierFor(level);
        foreach (var type in BotTypeDatas)
        {
            type.Pace = rules.Paces[type.BotType];
            type.ActiveRange = tier.Squads[type.BotType].Active;
        }

        EBotType[] lineUp =
        [
            .. LeagueRules.RivalTypes.SelectMany(type => Enumerable.Repeat(type, tier.Squads[type].Count)),
        ];
        var namePool = names.ProcessFinalData(rules.MaleProbability, rules.RegionProbability);
        var lookPool = looks.ProcessFinalData();
        TotalBots.Value = lineUp.Length;
        Seat().Unrank();
        foreach (var (i, rival) in rivals.Index())
        {
            rival.Enter(lineUp[i], RandomBigInteger(tier.Low.For(income), tier.High.For(income)));
            rival.Dress(namePool[i], lookPool[i]);
            rival.Unrank();
        }

        foreach (var (reward, odds) in Rewards.Zip(rules.Rewards))
            reward.Draw(odds, random);
    }

    public void Restore() => Seat();

    public void Move(RivalMovement movement)
    {
        foreach (var type in BotTypeDatas)
            movement.Move(type, rivals.Where(rival => rival.BotType.Value == (int)type.BotType));
    }

    /// <summary>Brings the player's row up to date and puts everybody in order. A tie goes to the player.</summary>
    public void Rank(BigInteger weekSum, string playerName)
    {
        if (Player is null)
            return;
        if (Standings.IsEmpty)
            Player.Enter(EBotType.None, Score(weekSum));
        Player.BotCurrentBalance.Value = Score(weekSum);
        Player.BotFullName.Value = playerName;
        Standings = [.. rivals.Prepend(Player).OrderByDescending(row => row.BotCurrentBalance.Value)];
        foreach (var (i, row) in Standings.Index())
            row.TakeRank(i + 1);
    }

    private BotLeaderboardData Seat()
    {
        var count = Math.Clamp(TotalBots.Value, 0, LeagueRules.MostRivals);
        rivals = [.. Enumerable.Range(0, count).Select(index => new BotLeaderboardData(prefs, index))];
        Standings = [];
        return Player = new(prefs, count);
    }

    private BigInteger RandomBigInteger(BigInteger min, BigInteger max) =>
        min + (max - min) * new BigInteger(random.Value() * (double)FractionScale) / FractionScale;
}
