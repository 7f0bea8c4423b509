/*
 * Tests the league without a running game: reading the rules, finding the cycle, moving the
 * rivals, ranking them and naming them. Most tests build small fields of rivals with `Rivals`,
 * whose rows live in the same `prefs` that `LeagueWeek` restores from. `FinalRank` goes further
 * and plays whole simulated weeks against the real rules file, so a change to that file can fail
 * the balance test at the end.
 */
using System.Text.Json.Nodes;

namespace CartridgeMogul.Tests;

public sealed class LeagueRulesTests
{
    private static readonly string Document = File.ReadAllText(Player.Content.PathOf("online", "league-rules.json"));
    /// <summary>
    /// Has to stay below `Document`, because static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly LeagueRules Rules = LeagueRulesReader.Read(Document);

    /// <summary>
    /// xUnit makes a new instance for each case, so nothing stored here leaks from one case into
    /// the next.
    /// </summary>
    private readonly Prefs prefs = new(new Dictionary<string, PrefValue>(), new MemoryLog());

    /// <summary>
    /// Each row spoils one value of the real document. Wrong types and impossible values must both
    /// end in the same `InvalidDataException`.
    /// </summary>
    [Theory]
    [InlineData("sessionEndDay", "0")]
    [InlineData("startDay/day", "32")]
    [InlineData("calculationMinutes", "\"soon\"")]
    [InlineData("botLeaderboardData", "[]")]
    [InlineData("botLeaderboardData", "7")]
    [InlineData("botLeaderboardData/0/typeCount/NOOB", "27")]
    [InlineData("botLeaderboardData/1/activeRange/FRIENDLY", "[1, 3]")]
    [InlineData("botLeaderboardData/2/formulaXY", "[\"1.5\", \"2\"]")]
    public void RulesThatMakeNoSenseAreRefused(string path, string value)
    {
        var (root, steps) = (JsonNode.Parse(Document), path.Split('/'));
        // Walks to the parent of the last step, where a number is an array index and anything else
        // a member name. "botLeaderboardData/1/activeRange/FRIENDLY" stops at `activeRange`. A
        // misspelt last step would be added as a new member, not reported.
        var parent = steps[..^1]
            .Aggregate(root, (node, step) => int.TryParse(step, out var index) ? node?[index] : node?[step]);
        Assert.IsType<JsonObject>(parent)[steps[^1]] = JsonNode.Parse(value);
        Assert.Throws<InvalidDataException>(() => LeagueRulesReader.Read($"{root}"));
    }

    [Fact]
    public void AbsentMembersCountAsNothingAndAProgressTypeIsANameOrANumber()
    {
        var rules = LeagueRulesReader.Read(
            """
            { "startDay": { "day": 1, "month": 1, "year": 2024 }, "sessionEndDay": 1,
              "botsTypeData": { "NOOB": { "progressType": "2" }, "PATIENT": { "progressType": "daily" } },
              "botLeaderboardData": [{ "level": 50 }, { "level": 20 }, { "level": 5 }] }
            """
        );
        Assert.Equal(EBotProgressType.Alternate, rules.Paces[EBotType.Noob].Progress);
        Assert.Equal(EBotProgressType.None, rules.Paces[EBotType.Patient].Progress);
        // A tier serves its own level and those above it up to the next: 50 gets 50 and 30 gets
        // 20. Level 3 is below them all and gets the lowest, 5.
        Assert.Equal([50, 20, 5], new[] { 50, 30, 3 }.Select(level => rules.TierFor(level).Level));
    }

    /// <summary>
    /// The exact end of a cycle still belongs to it, so day 7 gives 0 and 7.01 gives 7. Day 703
    /// lies in the cycle that starts after 100 whole weeks, and a time before the first start
    /// counts as the first cycle.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(7, 0)]
    [InlineData(7.01, 7)]
    [InlineData(703, 700)]
    public void CyclesFollowEachOtherWithoutGaps(double daysSinceFirst, int startsAfterDays) =>
        Assert.Equal(Rules.StartDay.AddDays(startsAfterDays), Rules.CycleStart(Rules.StartDay.AddDays(daysSinceFirst)));

    // The player has 1,000 this week and made 200 in the session. Behind them a rival moves 50%, ahead 10%.
    [Theory]
    [InlineData(EBotType.Noob, EBotProgressType.Daily, false, 900, 1000)]
    [InlineData(EBotType.Noob, EBotProgressType.WithPlayer, false, 1000, 1020)]
    [InlineData(EBotType.Noob, EBotProgressType.Alternate, true, 900, 1000)]
    [InlineData(EBotType.Noob, EBotProgressType.Alternate, false, 900, 900)]
    [InlineData(EBotType.Friendly, EBotProgressType.None, false, 5, 1000)]
    [InlineData(EBotType.Friendly, EBotProgressType.Daily, false, 5, 1020)]
    public void ARivalEarnsAShareOfTheSession(EBotType type, EBotProgressType progress, bool oddDay, int from, int to)
    {
        var rival = Rivals(1, from);
        var pace = new BotTypeData(prefs, type) { Pace = new(progress, new(50, 50), new(10, 11), MinusSpeed: false) };
        // A Noob at 900 is behind and gains 50% of 200, ending at 1000. At 1000 it is level, which
        // counts as ahead, and gains 10%, ending at 1020. A draw of 11 would give 1022 and fail. A
        // Friendly rival is first lifted to the player's 1000 and then moves, so 5 becomes 1020,
        // or 1000 without progress.
        new RivalMovement(new(1), weekSum: 1000, sessionSum: 200, oddDay).Move(pace, rival);
        Assert.Equal(to, rival[0].BotCurrentBalance.Value);
    }

    /// <summary>
    /// Exactly 25 of the 40 move, which leaves 15 at 30. A step is 50% of 200, up to 130 or down to
    /// -70, and the latter is held at 1. The fixed seed makes both directions occur.
    /// </summary>
    [Fact]
    public void OnlyTheActiveRivalsMoveAndNoneFallsBelowOne()
    {
        var rivals = Rivals(40, balance: 30);
        var pace = new BotTypeData(prefs, EBotType.Noob)
        {
            Pace = new(EBotProgressType.Daily, new(50, 50), default, MinusSpeed: true),
            ActiveRange = new(25, 25),
        };
        new RivalMovement(new(1), weekSum: 1000, sessionSum: 200, alternateDay: false).Move(pace, rivals);
        var balances = rivals.Select(rival => (int)rival.BotCurrentBalance.Value).ToList();
        Assert.Equal(15, balances.Count(balance => balance == 30));
        Assert.Equal([1, 30, 130], balances.Distinct().Order());
    }

    [Fact]
    public void ARivalWithNothingRanksBelowAPlayerWithNothing()
    {
        var week = new LeagueWeek(prefs, new(1)) { TotalBots = { Value = 2 } };
        // Written before `Restore`, which picks the rows up from the shared `prefs` by their
        // index.
        Rivals(2, balance: 0)[1].BotCurrentBalance.Value = 5;
        week.Restore();
        week.Rank(weekSum: 0, "YOU");
        // The player's sum of 0 is entered as 1, which puts them above the rival with 0 and below
        // the one with 5.
        Assert.Equal([5, 1, 0], week.Standings.Select(row => (int)row.BotCurrentBalance.Value));
        Assert.Equal(2, week.PlayerRank);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void EveryRivalHasANameOfItsOwnAndAFlag(int probability)
    {
        var names = new BotNameHandler(Player.Content, new(probability));
        // 0 and 100 are the extremes, where a choice between groups becomes one-sided. Even then
        // the pool must hold the full number of different names.
        var pool = names.ProcessFinalData(maleProbability: probability, regionProbability: probability);
        Assert.Equal(LeagueRules.MostRivals, pool.DistinctBy(name => name.FullName).Count());
        Assert.All(pool, name => Assert.NotNull(names.GetFlagSprite((int)name.FlagType)));
        // A source that never yields anything must end in an exception and not in an endless
        // search.
        Assert.Throws<InvalidDataException>(() => Weighted.FillPool<string>(_ => null));
    }

    // The keen player sits down four times a day, taps, and grows by a tenth each time. The idle one looks in daily.
    [Theory]
    [InlineData(6)]
    [InlineData(60)]
    public void AKeenPlayerWinsSomeWeeksAndAnIdleOneIsStillInTheField(int level)
    {
        var seeds = Enumerable.Range(0, 20).ToList();
        // Made into a list because it is counted twice below, and each pass would otherwise play
        // all the weeks again.
        var keen = seeds.Select(seed => FinalRank(level, seed, sessions: 28, seconds: 600, growth: 1.1)).ToList();
        Assert.InRange(keen.Count(rank => rank == 1), 1, seeds.Count / 2);
        Assert.InRange(keen.Count(rank => rank <= 3), seeds.Count / 2, seeds.Count);

        // One is added for the player. An idle player must therefore finish outside the first ten
        // but not last.
        var field = Rules.TierFor(level).Squads.Values.Sum(squad => squad.Count) + 1;
        var idle = seeds.Select(seed => FinalRank(level, seed, sessions: 7, seconds: 60, growth: 1));
        Assert.All(idle, rank => Assert.InRange(rank, 11, field - 1));
    }

    /// <summary>
    /// Plays one week and returns the player's final rank. The same random source builds the field
    /// and moves it, so a seed settles the whole week.
    /// </summary>
    private int FinalRank(int level, int seed, int sessions, int seconds, double growth)
    {
        var (random, power) = (
            new RandomSource(seed),
            new EarningPower(PerSecond: 1000, PerTap: 100, Capacity: 300_000)
        );
        var week = new LeagueWeek(prefs, random);
        week.Build(Rules, level, power, new(Player.Content, random), new(Player.Content, prefs, random));
        BigInteger weekSum = 0;
        for (var session = 0; session < sessions; session++)
        {
            // Assumes four taps a second: (1000 + 4 * 100) * 600 is 840,000 for a keen player's
            // first session, and 924,000 for the second at a growth of 1.1.
            var earned = new BigInteger(
                (double)(power.PerSecond + 4 * power.PerTap) * seconds * Math.Pow(growth, session)
            );
            // The week's sum is raised first, so the rivals see it with this session included.
            // `session * 7 / sessions` is the day from 0 to 6: with 28 sessions, numbers 4 to 7
            // fall on day 1, an odd one.
            week.Move(new(random, weekSum += earned, earned, int.IsOddInteger(session * 7 / sessions)));
        }
        week.Rank(weekSum, "YOU");
        return week.PlayerRank;
    }

    /// <summary>
    /// Creating a row with an index already used in the same `prefs` writes over that rival's
    /// balance.
    /// </summary>
    private BotLeaderboardData[] Rivals(int count, int balance) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => new BotLeaderboardData(prefs, index) { BotCurrentBalance = { Value = balance } }),
        ];
}
