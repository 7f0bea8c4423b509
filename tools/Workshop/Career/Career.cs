namespace CartridgeMogul.Workshop;

/// <summary>A new player's way along the chain of missions, from an empty data folder and by mouse alone.</summary>
public static class Career
{
    private static readonly TimeSpan GivesUpAfter = TimeSpan.FromDays(10);

    /// <summary>Plays until that mission is claimed, and holds the career against the targets.</summary>
    public static (Diary Diary, IReadOnlyList<Verdict> Verdicts) Play(int seed, int lastMission, TextWriter commentary)
    {
        var folder = Directory.CreateTempSubdirectory("cartridge-mogul-career-");
        try
        {
            using var player = new Player(new() { Seed = seed, DataFolder = folder.FullName });
            var diary = SitUntil(Math.Max(lastMission, 1), player, new(player, commentary));

            // The last look is at what was saved.
            player.Start();
            return (diary, [.. Targets.Judge(diary, player.Game), Targets.JudgeLog(player.Log)]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Diary SitUntil(int lastMission, Player player, Diary diary)
    {
        bool IsOver() => diary.ChainIsOver || diary.MissionEnds.Count >= lastMission;
        while (!IsOver())
        {
            player.Away(Timetable.StartOf(diary.Sittings.Count) - diary.Now.Elapsed);
            Sitting.Play(player, diary, IsOver);
            if ((diary.Now - diary.MissionEnds.LastOrDefault()).Elapsed > GivesUpAfter)
                throw new PlaytestException($"Mission {diary.MissionEnds.Count + 1} does not end.");
        }
        return diary;
    }
}
