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

/// <summary>Watches a career and writes down when things happen.</summary>
public sealed class Diary(Player player, TextWriter commentary)
{
    private readonly DateTime start = player.Clock.Now;
    private DateTime satDown = player.Clock.Now;
    private TimeSpan playedBefore;
    private int purchases;
    private string? lastPanel;

    public Moment? TutorialEnd { get; private set; }
    public Moment? FirstPrestigeOffer { get; private set; }
    public List<Moment> MissionEnds { get; } = [];
    public bool ChainIsOver { get; private set; }

    /// <summary>When each level was first reached, from level 2 on.</summary>
    public List<Moment> Levels { get; } = [];
    public List<Moment> Resets { get; } = [];
    public List<SittingEntry> Sittings { get; } = [];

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
        while (MissionEnds.Count + 1 < Game.Objectives.CurrentMission.Value)
            MissionEnds.Add(Note($"mission {MissionEnds.Count + 1} done"));
        ChainIsOver = MissionEnds.Count == Game.Objectives.MissionCount;
    }

    private Moment Note(string what)
    {
        commentary.WriteLine($"{Now}  {what, -20} {Game.Money(Game.Currency.Currency)}");
        return Now;
    }
}
