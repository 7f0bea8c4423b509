/*
 * Turns the rules JSON into a checked LeagueRules or throws InvalidDataException. Read parses the
 * text and hands the root to Rules, which checks the cycle and the tiers before it assembles the
 * record. The small converters at the end take null for an absent node, so a missing branch needs
 * no check of its own. What they or Require throw on bad content is wrapped in Read.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace CartridgeMogul.League;

/// <summary>Reads the league rules document. An absent member counts as 0, but rules that make no sense are refused whole.</summary>
public static class LeagueRulesReader
{
    private const int LongestCycleDays = 3660;

    /// <exception cref="InvalidDataException">No week could be built from this document.</exception>
    public static LeagueRules Read(string document)
    {
        try
        {
            return Rules(JsonNode.Parse(document));
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or FormatException
                        or InvalidOperationException
                        or ArgumentException
                        or OverflowException
            )
        {
            throw new InvalidDataException($"The league rules are unusable: {error.Message}", error);
        }
    }

    private static LeagueRules Rules(JsonNode? root)
    {
        var days = Int(root?["sessionEndDay"]);
        // CycleStart divides by the cycle length, so zero days must not get through.
        Require(days is > 0 and <= LongestCycleDays, $"a cycle cannot last {days} days");
        var start = Date(root?["startDay"]);
        // Keeps the start plus one cycle within what DateTime can hold.
        Require(DateTime.MaxValue - start > TimeSpan.FromDays(days), "the first cycle never ends");
        ImmutableArray<LeagueTier> tiers = [.. (root?["botLeaderboardData"]?.AsArray() ?? []).Select(Tier)];
        // TierFor falls back on the last tier, so there has to be one.
        Require(tiers.Length > 0, "there is no tier");

        return new(
            start,
            TimeSpan.FromDays(days),
            Int(root?["notificationTry1Minutes"]),
            Int(root?["notificationTry2Minutes"]),
            Int(root?["maleProbability"]),
            Int(root?["regionProbability"]),
            Minutes(root?["calculationMinutes"]),
            ByType(key => Pace(root?["botsTypeData"]?[key])),
            tiers,
            [.. Enumerable.Range(1, RewardData.Ranks).Select(rank => Rewards(root?["rewardData"]?[$"Rank{rank}"]))]
        );
    }

    private static RivalPace Pace(JsonNode? type) =>
        new(
            Progress(type?["progressType"]),
            Range(type?["beforeSpeed"]),
            Range(type?["afterSpeed"]),
            Bool(type?["minusSpeed"])
        );

    /// <summary>
    /// Takes the name in capitals or the number, so DAILY and 1 both give Daily; anything else, or
    /// nothing, gives None.
    /// </summary>
    private static EBotProgressType Progress(JsonNode? node) =>
        Enum.GetValues<EBotProgressType>()
            .FirstOrDefault(type => $"{node}" == $"{type}".ToUpperInvariant() || $"{node}" == $"{type:D}");

    private static LeagueTier Tier(JsonNode? tier)
    {
        var squads = ByType(key => new RivalSquad(
            Math.Max(0, Int(tier?["typeCount"]?[key])),
            Range(tier?["activeRange"]?[key])
        ));
        // LeagueWeek seats no more rivals than this.
        Require(squads.Values.Sum(squad => squad.Count) <= LeagueRules.MostRivals, "a tier has too many rivals");
        // A range whose maximum is below its minimum passes, because RivalMovement then moves the
        // whole squad. With 5 rivals, 2 to 6 is refused.
        Require(
            squads.Values.All(squad =>
                squad.Count == 0 || squad.Active.Max <= squad.Count || squad.Active.Max < squad.Active.Min
            ),
            "a tier moves more rivals than it has"
        );
        return new(Int(tier?["level"]), squads, Bound(0), Bound(1));

        HeadStart Bound(int end) => new(Money(Item(tier?["formulaXY"], end)), Money(Item(tier?["passiveXY"], end)));
    }

    private static ImmutableArray<RewardOdds> Rewards(JsonNode? rank) =>
        [
            .. Enumerable
                .Range(1, RewardData.Types.Length)
                .Select(type => rank?[$"RewardType{type}"])
                .Select(odds => new RewardOdds(
                    Range(odds?["percentage"]),
                    new(Minutes(Item(odds?["minutes"], 0)), Minutes(Item(odds?["minutes"], 1))),
                    Bool(odds?["watchAd"])
                )),
        ];

    /// <summary>
    /// Gives every rival type an entry, so LeagueWeek.Build can look each one up without a check.
    /// </summary>
    private static ImmutableDictionary<EBotType, T> ByType<T>(Func<string, T> read) =>
        LeagueRules.RivalTypes.ToImmutableDictionary(type => type, type => read(LeagueRules.KeyOf(type)));

    /// <summary>
    /// An absent date is refused, since year 0 makes the constructor throw.
    /// </summary>
    private static DateTime Date(JsonNode? date) =>
        new(Int(date?["year"]), Int(date?["month"]), Int(date?["day"]), Int(date?["hour"]), Int(date?["minute"]), 0);

    private static IntRange Range(JsonNode? pair) => new(Int(Item(pair, 0)), Int(Item(pair, 1)));

    /// <summary>
    /// A short array gives null, which reads as 0; a node that is not an array throws.
    /// </summary>
    private static JsonNode? Item(JsonNode? array, int index) => array?.AsArray().ElementAtOrDefault(index);

    private static int Minutes(JsonNode? node)
    {
        var minutes = Int(node);
        // The bound also keeps the product within an int when RewardData.Perk turns minutes into
        // seconds.
        Require(Math.Abs(TimeSpan.FromMinutes(minutes).Days) <= LongestCycleDays, $"{minutes} minutes are too many");
        return minutes;
    }

    /// <summary>
    /// Accepts plain and quoted numbers and cuts off fractions: 2.9 gives 2, and 1e3 gives 1000.
    /// Beyond the range of int the cast throws.
    /// </summary>
    private static int Int(JsonNode? node) =>
        node is null ? 0 : (int)decimal.Parse($"{node}", NumberStyles.Float, CultureInfo.InvariantCulture);

    private static bool Bool(JsonNode? node) => node is not null && bool.Parse($"{node}");

    /// <summary>
    /// Digits only: a sign, a point or an exponent is refused, so no bound of the head start is
    /// negative.
    /// </summary>
    private static BigInteger Money(JsonNode? node) =>
        node is null ? 0 : BigInteger.Parse($"{node}", NumberStyles.None, CultureInfo.InvariantCulture);

    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new FormatException(problem);
    }
}
