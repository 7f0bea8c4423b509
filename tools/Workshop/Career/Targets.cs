/*
 * Turns the record of a simulated career into verdicts, each pairing a target with what was
 * measured and whether it was met. Judge picks the groups that apply: Pace for the keen player,
 * WholeChain once the chain of missions is over, and League for both styles after enough weeks.
 * JudgeLog stands apart and needs only the log. The groups are iterators, so their measurements
 * are taken when the caller enumerates the result, from the diary as it is then. The helpers at
 * the end decide each verdict's wording and limit.
 */
using static System.FormattableString;

namespace CartridgeMogul.Workshop;

/// <summary>One target, and what the career made of it.</summary>
public sealed record Verdict(string Target, string Measured, bool Met)
{
    /// <summary>
    /// "met" is padded to the width of "MISSED" so that the targets line up in a list.
    /// </summary>
    public override string ToString() => $"{(Met ? "met   " : "MISSED")}  {Target}: {Measured}";
}

/// <summary>The pace that the game is tuned to, and all that a whole career should come across.</summary>
public static class Targets
{
    private const int MissionsWithoutSkip = 4;

    /// <summary>The pace is the keen player's to keep; the casual one is only held to the league.</summary>
    public static IEnumerable<Verdict> Judge(Diary diary, Playstyle style, GameManager game)
    {
        // The style is tested first, so a casual player gets no pace verdicts even when the chain
        // is over. The choice of groups is made at the call, though the verdicts inside them are
        // worked out later.
        var verdicts =
            style != Playstyle.Keen ? []
            : diary.ChainIsOver ? Pace(diary).Concat(WholeChain(diary, game))
            : Pace(diary);
        return diary.LeagueWeeks.Count >= Career.LeagueWeeks ? verdicts.Concat(League(diary, style)) : verdicts;
    }

    public static Verdict JudgeLog(MemoryLog log)
    {
        var troubles = log.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message);
        return None("nothing goes wrong in the log", [.. troubles.Distinct()]);
    }

    private static IEnumerable<Verdict> Pace(Diary diary)
    {
        yield return Minutes("the tutorial takes under 5 minutes", diary.TutorialEnd, 5);
        // Levels[0] is read as the arrival at level 2, so the list has to begin with the first
        // level gained and hold at least one entry.
        yield return Minutes("level 2 comes within 3 minutes after it", diary.Levels[0] - diary.TutorialEnd, 3);
        foreach (var (index, length) in diary.MissionLengths.Take(MissionsWithoutSkip).Index())
            yield return Minutes($"mission {index + 1} takes under 10 minutes", length, 10);
        // Before an hour of play a missing offer proves nothing, so no verdict is given. At 40
        // minutes without an offer the target is left out; at 60 minutes it is reported as "never"
        // and missed.
        if (diary.FirstPrestigeOffer is not null || diary.Now.Played.TotalHours >= 1)
            yield return Minutes("prestige is on offer within an hour of play", diary.FirstPrestigeOffer, 60);

        // MaxBy throws when there are no elements here, so at least one mission length must be
        // recorded. Index counts from 0, hence the + 1 in the message.
        var (slowest, longest) = diary.MissionLengths.Index().MaxBy(mission => mission.Item.Day);
        yield return new(
            "no mission takes more than 3 days",
            Invariant($"mission {slowest + 1} took {longest.Day:0.00}"),
            longest.Day <= 3
        );

        // The sitting in which the chain ends is cut short, and after it there may be little left to buy.
        var chain = diary.ChainIsOver
            ? diary.Sittings.TakeWhile(sitting => sitting.End.Elapsed <= diary.MissionEnds[^1].Elapsed)
            : diary.Sittings.SkipLast(1);
        var idle = chain.Where(sitting => sitting.Purchases == 0);
        yield return None("no sitting has nothing worth buying", [.. idle.Select(sitting => $"{sitting.End}")]);
    }

    private static IEnumerable<Verdict> WholeChain(Diary diary, GameManager game)
    {
        // Judge calls this only when the chain is over, which is why the last mission's end can be
        // read as the end of the chain.
        var days = diary.MissionEnds[^1].Day;
        yield return new("the chain takes 14 to 45 days", Invariant($"{days:0.0}"), days is >= 14 and <= 45);
        yield return AtLeast(3, "prestige resets", diary.Resets.Count);
        // Levels are added up, not items: one bonus raised three times meets this target.
        yield return AtLeast(3, "bonuses bought with keys", game.Ui.PrestigeStore.ItemLevels.Sum(level => level.Value));
        // A panel that was never met has no entry and counts as 0, which gives a missed target and
        // no exception.
        yield return AtLeast(1, "event", diary.PanelsMet.GetValueOrDefault("event"));
        yield return AtLeast(1, "raid", diary.PanelsMet.GetValueOrDefault("raid"));
        yield return AtLeast(1, "league result", diary.PanelsMet.GetValueOrDefault("league-result"));

        var unseen = Tutorials(game).Where(done => !done.Value).Select(done => done.Key);
        yield return None("no tutorial is left out", [.. unseen]);
    }

    /// <summary>The league is a contest: the keen player does not always win it, and the casual one is in the running.</summary>
    private static IEnumerable<Verdict> League(Diary diary, Playstyle style)
    {
        var ranks = diary.LeagueWeeks.Select(week => week.Rank).ToArray();
        if (style == Playstyle.Keen)
        {
            yield return Share("first in at most half the weeks", ranks, rank => rank == 1, most: 0.5);
            yield return Share("in the top three in at least half the weeks", ranks, rank => rank <= 3, least: 0.5);
        }
        else
        {
            yield return Share(
                "in the top ten in at least a quarter of the weeks",
                ranks,
                rank => rank <= 10,
                least: 0.25
            );
            // A rank equal to the size of the field is last place; the ends of such weeks are
            // listed as the exceptions.
            var last = diary.LeagueWeeks.Where(week => week.Rank == week.Field).Select(week => $"{week.End}");
            yield return None("never last in the league", [.. last]);
        }
        // The rise is kept as a power of ten, so the limit of 3 means a factor of 1000. A rise of
        // 2 is printed as 100 times and passes, while exactly 3 fails.
        yield return new(
            "no rival rises a thousandfold more than the player in one move",
            Invariant($"at most {Math.Pow(10, diary.SteepestRivalRise):0.#} times"),
            diary.SteepestRivalRise < 3
        );

        // Both bounds are inclusive, and the defaults of 0 and 1 leave the unnamed side open.
        // Ranks 1, 4, 1 and 2 give a share of 0.5 for first place, which still meets "at most
        // half", and 0.75 for the top three.
        static Verdict Share(string target, int[] ranks, Func<int, bool> counts, double least = 0, double most = 1)
        {
            var share = (double)ranks.Count(counts) / ranks.Length;
            return new(
                target,
                $"{ranks.Count(counts)} of {ranks.Length}: {string.Join(" ", ranks)}",
                share >= least && share <= most
            );
        }
    }

    /// <summary>
    /// Feature tutorials come from their own list, so a new one there is covered without a change
    /// here; the icon creator's is added by hand.
    /// </summary>
    private static Stored<bool>[] Tutorials(GameManager game) =>
        [
            .. FeatureTutorial.All.Select(feature => feature.Done(game.Tutorial)),
            game.Ui.ThreeTab.IconCreator.Tutorial.TutorialCompleted,
        ];

    /// <summary>
    /// Measures time played, not time elapsed. A moment that never came misses the target, and the
    /// limit itself is too late: 5.0 minutes fails a limit of 5, though 4.96 passes and is also
    /// printed as 5.0.
    /// </summary>
    private static Verdict Minutes(string target, Moment? taken, int limit) =>
        taken is { Played.TotalMinutes: var minutes }
            ? new(target, Invariant($"{minutes:0.0} min"), minutes < limit)
            : new(target, "never", false);

    private static Verdict None(string target, string[] exceptions) =>
        new(target, exceptions.Length == 0 ? "none" : string.Join("; ", exceptions), exceptions.Length == 0);

    private static Verdict AtLeast(int least, string what, int count) =>
        new($"at least {least} {what}", $"{count}", count >= least);
}
