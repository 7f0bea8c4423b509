namespace CartridgeMogul.Core;

/// <summary>Something that runs by the device's clock: a countdown's end, or the time from which it counts.</summary>
public interface IRunsByClock
{
    /// <summary>The clock went back by this much: move along with it, so that the time left stays as it was.</summary>
    void MoveBack(TimeSpan by);

    /// <summary>Never longer than the whole length from now, whatever clock it was set by.</summary>
    void Limit(DateTime now);
}

/// <summary>
/// Notices when the device's clock goes back, while the game runs or while it is closed, and moves back with it
/// whatever runs by that clock, so that no countdown gains the time that the clock lost. The latest time that the
/// studio has seen is kept in the save for that, and a save that does not know it at least has each countdown cut
/// to its whole length.
/// </summary>
public sealed class ClockWatch : Handler, IUpdatable
{
    /// <summary>A clock that is set right by a second or so is not worth moving every countdown for.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(2);

    /// <summary>Before this, a date was never stored or lies nowhere near a clock.</summary>
    private const int FirstCredibleYear = 1000;

    private readonly List<IRunsByClock> followed = [];
    private readonly Stored<DateTime> lastSeen;
    private DateTime latest = DateTime.MinValue;
    private bool watching;

    public ClockWatch(GameManager game)
        : base(game)
    {
        lastSeen = game.Prefs.Date("ClockLastSeen");
        game.Life.Saving += () =>
        {
            if (watching)
                lastSeen.Value = latest;
        };
    }

    /// <summary>A date moved back with the clock. One that was never set stays as it is.</summary>
    public static DateTime MovedBack(DateTime date, TimeSpan by) =>
        date.Year >= FirstCredibleYear && date - DateTime.MinValue > by ? date - by : date;

    public void Follow(IRunsByClock countdown) => followed.Add(countdown);

    /// <param name="longest">The whole length of the countdown that ends then, if it has one.</param>
    public void Follow(Stored<DateTime> end, TimeSpan? longest = null) => Follow(new Ending(end, longest));

    /// <summary>Comes first at start-up, before any feature looks at a date.</summary>
    public void OnInitialise()
    {
        var now = Game.Now;
        if (lastSeen.IsSet && lastSeen.Value.Year >= FirstCredibleYear)
            latest = lastSeen.Value;
        Look(now);
        followed.ForEach(countdown => countdown.Limit(now));
        watching = true;
    }

    public void Update(float seconds)
    {
        if (watching)
            Look(Game.Now);
    }

    private void Look(DateTime now)
    {
        if (latest - now > Slack)
        {
            var by = latest - now;
            Game.Log.LogInformation("The clock went back by {Time}; the countdowns go back with it", by);
            foreach (var countdown in followed)
            {
                countdown.MoveBack(by);
                countdown.Limit(now);
            }
            latest = now;
        }
        else if (now > latest)
            latest = now;
    }

    /// <summary>A stored date at which something ends.</summary>
    private sealed class Ending(Stored<DateTime> end, TimeSpan? longest) : IRunsByClock
    {
        public void MoveBack(TimeSpan by)
        {
            if (end.IsSet)
                end.Value = MovedBack(end.Value, by);
        }

        public void Limit(DateTime now)
        {
            if (longest is { } length && end.IsSet && end.Value - now > length)
                end.Value = now + length;
        }
    }
}
