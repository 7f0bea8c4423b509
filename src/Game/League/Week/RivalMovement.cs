/*
 * Moves the balances of one type of rival at a time. Move lets Movers choose who takes part, picks
 * the pace by whether the rival trails the player's week sum, and adds what Delta draws from the
 * session sum.
 */
namespace CartridgeMogul.League;

/// <summary>The rivals' answer to one session of play: each earns, or loses, a share of what the player made in it.</summary>
public sealed class RivalMovement(RandomSource random, BigInteger weekSum, BigInteger sessionSum, bool alternateDay)
{
    public static bool IsAlternateDay(DateTime cycleStart, DateTime now) =>
        int.IsOddInteger((now.Date - cycleStart.Date).Days);

    public void Move(BotTypeData type, IEnumerable<BotLeaderboardData> rivals)
    {
        var pace = type.Pace;
        foreach (var rival in Movers([.. rivals], type.ActiveRange))
        {
            // A friendly rival starts from the player's own sum, which is never above itself, so
            // it moves at the After pace.
            var from = type.BotType == EBotType.Friendly ? weekSum : rival.BotCurrentBalance.Value;
            var speed = weekSum > from ? pace.Before : pace.After;
            if (speed is { Min: <= 0, Max: <= 0 })
                continue;
            var to = from + Delta(pace, speed);
            rival.BotCurrentBalance.Value = to < 0 ? 1 : to;
        }
    }

    private BigInteger Delta(RivalPace pace, IntRange speed)
    {
        // A session of 1000 at 25 percent gives 250; fractions are dropped.
        var delta = sessionSum * speed.Draw(random) / 100;
        if (pace.MinusSpeed && random.CoinToss())
            delta = -delta;
        return pace.Progress switch
        {
            EBotProgressType.Daily or EBotProgressType.WithPlayer => delta,
            EBotProgressType.Alternate when alternateDay => delta,
            _ => 0,
        };
    }

    private IEnumerable<BotLeaderboardData> Movers(BotLeaderboardData[] rivals, IntRange active)
    {
        // Without a usable range the whole squad moves.
        if (active.Max < active.Min || active.Max < 1)
            return rivals;
        random.Shuffle(rivals.AsSpan());
        // A draw excludes its upper bound, hence the 1: a range of 2 to 4 moves 2, 3 or 4 rivals.
        return rivals.Take(random.Range(active.Min, active.Max + 1));
    }
}
