namespace CartridgeMogul.Workshop;

/// <summary>A point of a career, by the calendar and by the time spent at the game.</summary>
public readonly record struct Moment(TimeSpan Elapsed, TimeSpan Played)
{
    public double Day => Elapsed.TotalDays;

    public static Moment operator -(Moment later, Moment earlier) =>
        new(later.Elapsed - earlier.Elapsed, later.Played - earlier.Played);

    public override string ToString() =>
        FormattableString.Invariant($"day {Day, 5:0.00}, {(int)Played.TotalHours, 2}:{Played:mm\\:ss} played");
}

/// <summary>How a sitting ended.</summary>
public sealed record SittingEntry(Moment End, int Purchases);

/// <summary>How a league week ended: the player's rank among everybody in it.</summary>
public sealed record LeagueWeekEntry(Moment End, int Rank, int Field);

/// <summary>Watches a career and writes down when things happen.</summary>
public sealed class Diary(Player player, TextWriter commentary)
{
    private readonly DateTime start = player.Clock.Now;
    private DateTime satDown = player.Clock.Now;
    private TimeSpan playedBefore;
    private int purchases;
    private string? lastPanel;
    private DateTime lastWeekEnd;
    private Dictionary<string, BigInteger> rivalsBefore = [];
    private DateTime rivalsWeek;
    private BigInteger weekBefore;
    private double playerRise;

    public Moment? TutorialEnd { get; private set; }
    public Moment? FirstPrestigeOffer { get; private set; }
    public List<Moment> MissionEnds { get; } = [];
    public bool ChainIsOver { get; private set; }

    /// <summary>When each level was first reached, from level 2 on.</summary>
    public List<Moment> Levels { get; } = [];
    public List<Moment> Resets { get; } = [];
    public List<SittingEntry> Sittings { get; } = [];
    public List<LeagueWeekEntry> LeagueWeeks { get; } = [];

    /// <summary>The most that one move multiplied a rival's balance by beyond the player's own rise, as a power of ten.</summary>
    public double SteepestRivalRise { get; private set; }

    /// <summary>How often each panel came to the front.</summary>
    public Dictionary<string, int> PanelsMet { get; } = [];

    public Moment Now => new(player.Clock.Now - start, playedBefore + (player.Clock.Now - satDown));

    /// <summary>How long each mission took, with the wait before it. The chain starts at level 2.</summary>
    public IEnumerable<Moment> MissionLengths =>
        MissionEnds.Zip(Levels.Take(1).Concat(MissionEnds), (end, begin) => end - begin);

    private GameManager Game => player.Game;

    public void BeginSitting()
    {
        satDown = player.Clock.Now;
        purchases = 0;
    }

    public void EndSitting()
    {
        WatchRivals();
        Sittings.Add(new(Now, purchases));
        playedBefore = Now.Played;
        satDown = player.Clock.Now;
    }

    public void NotePurchase() => purchases++;

    public void Observe(string? frontPanel, bool prestigeIsOnOffer)
    {
        if (frontPanel is not null && frontPanel != lastPanel)
            PanelsMet[frontPanel] = PanelsMet.GetValueOrDefault(frontPanel) + 1;
        lastPanel = frontPanel;

        if (Game.Tutorial.TutorialCompleted.Value)
            TutorialEnd ??= Note("tutorial done");
        if (prestigeIsOnOffer)
            FirstPrestigeOffer ??= Note("prestige on offer");
        while (Levels.Count + 1 < Game.Saved.Level.Value)
            Levels.Add(Note($"level {Levels.Count + 2}"));
        while (Resets.Count + 1 < Game.Ui.Reset.PrestigeLevel.Value)
            Resets.Add(Note($"prestige reset {Resets.Count + 1}"));
        if (frontPanel == "league-result")
            NoteLeagueWeek();
        while (MissionEnds.Count + 1 < Game.Objectives.CurrentMission.Value)
            MissionEnds.Add(Note($"mission {MissionEnds.Count + 1} done"));
        ChainIsOver = MissionEnds.Count == Game.Objectives.MissionCount;
    }

    private void NoteLeagueWeek()
    {
        var league = Game.LeaderboardData;
        if (league.LeaderboardEndDay.Value == lastWeekEnd)
            return;
        lastWeekEnd = league.LeaderboardEndDay.Value;
        var entry = new LeagueWeekEntry(Now, league.Week.PlayerRank, league.Week.Standings.Length);
        LeagueWeeks.Add(entry);
        Note($"league week {LeagueWeeks.Count}: {entry.Rank} of {entry.Field}");
    }

    /// <summary>
    /// The rivals move once a start, by a share of what the player earned in the sitting before, so the ends of two
    /// sittings frame one move. A rival may rise as steeply as the player did in that sitting, and is measured beyond it.
    /// </summary>
    private void WatchRivals()
    {
        var league = Game.LeaderboardData;
        var week = league.Week;
        if (league.LeaderboardStartDay.Value != rivalsWeek)
        {
            (rivalsBefore, weekBefore) = ([], LeagueWeek.Score(0));
            rivalsWeek = league.LeaderboardStartDay.Value;
        }
        var rivals = week.Standings.Where(row => row != week.Player).ToArray();
        foreach (var rival in rivals)
        {
            var balance = rival.BotCurrentBalance.Value;
            if (!rivalsBefore.TryGetValue(rival.BotFullName.Value, out var before) || before <= 0 || balance <= before)
                continue;
            var rise = BigInteger.Log10(balance) - BigInteger.Log10(before) - Math.Max(playerRise, 0);
            SteepestRivalRise = Math.Max(SteepestRivalRise, rise);
        }
        rivalsBefore = rivals.ToDictionary(rival => rival.BotFullName.Value, rival => rival.BotCurrentBalance.Value);
        var weekSum = LeagueWeek.Score(Game.Currency.LeaderboardWeekCurrency);
        playerRise = BigInteger.Log10(weekSum) - BigInteger.Log10(weekBefore);
        weekBefore = weekSum;
    }

    private Moment Note(string what)
    {
        commentary.WriteLine($"{Now}  {what, -20} {Game.Money(Game.Currency.Currency)}");
        return Now;
    }
}
