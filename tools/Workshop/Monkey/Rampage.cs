/*
 * Plays one seeded run and reports how it went. Run prepares the player and calls Play, which
 * alternates rounds of random antics with a search for the way back and, on half the tosses, a
 * trail. The monkey calls OnDone after each finished action, and there the action is logged, new
 * panels are noted and the watchdog checks the game. Whatever is thrown during play ends the run
 * and becomes the report's failure text.
 */
namespace CartridgeMogul.Workshop;

/// <summary>How far a rampage got, and what went wrong if anything did.</summary>
public sealed record RampageReport(
    int Actions,
    IReadOnlyList<string> LastActions,
    IReadOnlySet<string> PanelsBuilt,
    IReadOnlySet<string> PanelsSeen,
    string? Failure
);

/// <summary>One run of the monkey. Its seed decides the save that it starts from and all that it does, so it can be replayed.</summary>
public sealed class Rampage
{
    private const int ActionsRemembered = 30;
    private const int ActionsBetweenWaysBack = 100;
    private const int ActionsInFirstTutorial = 1200;

    private readonly Player player;
    private readonly Monkey monkey;
    private readonly Watchdog watchdog;
    private readonly Queue<string> lastActions = new();
    private readonly HashSet<string> panelsBuilt = [];
    private readonly HashSet<string> panelsSeen = [];
    private int actions;

    private Rampage(Player player, int seed)
    {
        this.player = player;
        monkey = new(player, new(seed), OnDone);
        watchdog = new(player);
    }

    /// <param name="shots">A folder for a screenshot of the failure.</param>
    public static RampageReport Run(int seed, int actions, string? shots = null)
    {
        var habitat = new Habitat(seed);
        using var player = habitat.NewPlayer();
        var rampage = new Rampage(player, seed);
        string? failure = null;
        try
        {
            rampage.Play(actions);
        }
        catch (Exception error)
        {
            // A PlaytestException explains itself, so its message is enough. Anything else is
            // printed whole, with its stack trace.
            failure = string.Join(
                '\n',
                [
                    $"FAILED {habitat}: {(error is PlaytestException ? error.Message : error)}",
                    .. rampage.lastActions,
                    $"Replay: ./dev monkey --seed {seed} --runs 1 --actions {actions}",
                ]
            );
            // A picture helps only where the game still runs and broke a rule, not after a crash.
            if (shots is not null && player.IsRunning && error is PlaytestException)
                player.Shot(Path.Combine(shots, $"{seed}.png"));
        }
        return new(rampage.actions, [.. rampage.lastActions], rampage.panelsBuilt, rampage.panelsSeen, failure);
    }

    private void Play(int total)
    {
        player.Start();
        // Hidden panels count too, so that the tool can tell which ones were never seen.
        panelsBuilt.UnionWith(player.Stage.Canvas.Subtree().OfType<Panel>().Select(panel => panel.Name));
        var antics = new Antics(player, monkey);
        var wayBack = new WayBack(player, monkey);
        var trails = new Trails(player, monkey);
        // Actions are counted in Remember and compared only between rounds, so a run usually goes
        // past its total. One antic can count as several actions or as none.
        while (actions < total)
        {
            // The limit is read anew before each antic. If the first tutorial is completed at the
            // 300th, the limit drops to 100 and the round ends there.
            for (
                var i = 0;
                i < (player.Game.Tutorial.TutorialCompleted.Value ? ActionsBetweenWaysBack : ActionsInFirstTutorial);
                i++
            )
                antics.DoOne();
            wayBack.Find();
            if (monkey.Random.CoinToss())
                trails.FollowOne();
        }
    }

    /// <summary>Going round in circles is left out, or it would crowd out what led to it.</summary>
    private void Remember(string action)
    {
        // Counts repeats as well, so gaps in the printed numbers show where some were left out.
        actions++;
        // Entries begin with their number, so only their ends are compared. The text includes the
        // panels in the way: the same key press with another panel open is kept.
        if (!lastActions.TakeLast(3).Any(earlier => earlier.EndsWith(action, StringComparison.Ordinal)))
            lastActions.Enqueue($"  {actions} {action}");
        if (lastActions.Count > ActionsRemembered)
            lastActions.Dequeue();
    }

    private void OnDone(string action)
    {
        var inTheWay = player.IsRunning ? Watchdog.InTheWay(player).Select(panel => panel.Name) : [];
        // Comes before the checks, so that the action that broke a rule is the last one listed,
        // unless it repeats a recent one.
        Remember($"{action} -> {string.Join(' ', inTheWay)}");
        if (!player.IsRunning)
            return;
        // Count goes through all the panels and adds each, where Any would stop at the first new
        // one.
        if (player.Panels.Count(panelsSeen.Add) > 0)
            monkey.Draw();
        watchdog.Check();
    }
}
