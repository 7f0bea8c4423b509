using static System.FormattableString;

namespace CartridgeMogul.Workshop;

/// <summary>One target, and what the career made of it.</summary>
public sealed record Verdict(string Target, string Measured, bool Met)
{
    public override string ToString() => $"{(Met ? "met   " : "MISSED")}  {Target}: {Measured}";
}

/// <summary>The pace that the game is tuned to, and all that a whole career should come across.</summary>
public static class Targets
{
    private const int MissionsWithoutSkip = 4;

    public static IEnumerable<Verdict> Judge(Diary diary, GameManager game) =>
        diary.ChainIsOver ? Pace(diary).Concat(WholeChain(diary, game)) : Pace(diary);

    public static Verdict JudgeLog(MemoryLog log)
    {
        var troubles = log.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message);
        return None("nothing goes wrong in the log", [.. troubles.Distinct()]);
    }

    private static IEnumerable<Verdict> Pace(Diary diary)
    {
        yield return Minutes("the tutorial takes under 5 minutes", diary.TutorialEnd, 5);
        yield return Minutes("level 2 comes within 3 minutes after it", diary.Levels[0] - diary.TutorialEnd, 3);
        foreach (var (index, length) in diary.MissionLengths.Take(MissionsWithoutSkip).Index())
            yield return Minutes($"mission {index + 1} takes under 10 minutes", length, 10);
        if (diary.FirstPrestigeOffer is not null || diary.Now.Played.TotalHours >= 1)
            yield return Minutes("prestige is on offer within an hour of play", diary.FirstPrestigeOffer, 60);

        var (slowest, longest) = diary.MissionLengths.Index().MaxBy(mission => mission.Item.Day);
        yield return new(
            "no mission takes more than 3 days",
            Invariant($"mission {slowest + 1} took {longest.Day:0.00}"),
            longest.Day <= 3
        );

        // The last sitting is cut short.
        var idle = diary.Sittings.SkipLast(1).Where(sitting => sitting.Purchases == 0);
        yield return None("no sitting has nothing worth buying", [.. idle.Select(sitting => $"{sitting.End}")]);
    }

    private static IEnumerable<Verdict> WholeChain(Diary diary, GameManager game)
    {
        var days = diary.MissionEnds[^1].Day;
        yield return new("the chain takes 14 to 45 days", Invariant($"{days:0.0}"), days is >= 14 and <= 45);
        yield return AtLeast(3, "prestige resets", diary.Resets.Count);
        yield return AtLeast(3, "bonuses bought with keys", game.Ui.PrestigeStore.ItemLevels.Sum(level => level.Value));
        yield return AtLeast(1, "event", diary.PanelsMet.GetValueOrDefault("event"));
        yield return AtLeast(1, "raid", diary.PanelsMet.GetValueOrDefault("raid"));
        yield return AtLeast(1, "league result", diary.PanelsMet.GetValueOrDefault("league-result"));

        var unseen = Tutorials(game).Where(done => !done.Value).Select(done => done.Key);
        yield return None("no tutorial is left out", [.. unseen]);
    }

    private static Stored<bool>[] Tutorials(GameManager game) =>
        [
            .. FeatureTutorial.All.Select(feature => feature.Done(game.Tutorial)),
            game.Ui.ThreeTab.IconCreator.Tutorial.TutorialCompleted,
        ];

    private static Verdict Minutes(string target, Moment? taken, int limit) =>
        taken is { Played.TotalMinutes: var minutes }
            ? new(target, Invariant($"{minutes:0.0} min"), minutes < limit)
            : new(target, "never", false);

    private static Verdict None(string target, string[] exceptions) =>
        new(target, exceptions.Length == 0 ? "none" : string.Join("; ", exceptions), exceptions.Length == 0);

    private static Verdict AtLeast(int least, string what, int count) =>
        new($"at least {least} {what}", $"{count}", count >= least);
}
