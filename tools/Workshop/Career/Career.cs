namespace CartridgeMogul.Workshop;

/// <summary>A new player's way along the chain of missions, from an empty data folder and by mouse alone.</summary>
public static class Career
{
    /// <summary>A career plays on past the chain until it has seen this many weeks of the league.</summary>
    public const int LeagueWeeks = 8;

    private static readonly TimeSpan GivesUpAfter = TimeSpan.FromDays(10);

    /// <summary>Plays until that mission is claimed, and holds the career against the targets.</summary>
    public static (Diary Diary, IReadOnlyList<Verdict> Verdicts) Play(
        int seed,
        Playstyle style,
        int lastMission,
        TextWriter commentary
    )
    {
        var folder = Directory.CreateTempSubdirectory("cartridge-mogul-career-");
        try
        {
            using var player = new Player(new() { Seed = seed, DataFolder = folder.FullName });
            var diary = SitUntil(Math.Max(lastMission, 1), style, player, new(player, commentary));

            // The last look is at what was saved.
            player.Start();
            return (diary, [.. Targets.Judge(diary, style, player.Game), Targets.JudgeLog(player.Log)]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Diary SitUntil(int lastMission, Playstyle style, Player player, Diary diary)
    {
        // The keen player sees the chain through; the casual one stops with the league, wherever the chain has got to.
        bool IsOver() =>
            diary.MissionEnds.Count >= lastMission
            || (diary.ChainIsOver || style != Playstyle.Keen) && diary.LeagueWeeks.Count >= LeagueWeeks;
        while (!IsOver())
        {
            player.Away(style.Timetable.StartOf(diary.Sittings.Count) - diary.Now.Elapsed);
            Sitting.Play(player, diary, style, IsOver);
            if (
                !diary.ChainIsOver
                && (diary.Now - diary.MissionEnds.LastOrDefault()).Elapsed > GivesUpAfter * Stamina(style)
            )
                throw new PlaytestException($"Mission {diary.MissionEnds.Count + 1} does not end.");
        }
        return diary;
    }

    /// <summary>Somebody who sits down half as often may take twice as long over a mission.</summary>
    private static int Stamina(Playstyle style) =>
        Playstyle.Keen.Timetable.SittingsPerDay / style.Timetable.SittingsPerDay;
}
