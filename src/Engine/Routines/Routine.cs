namespace CartridgeMogul.Engine.Routines;

/// <summary>
/// The handle of one timed job, written as an iterator that yields <see cref="Wait"/>s. Starting it again stops the
/// run before; hiding its node stops it too.
/// </summary>
public sealed class Routine(Node owner)
{
    // Frame times are single precision, so six sixtieths may fall a hair short of a tenth.
    private const double Tolerance = 1e-5;

    private IEnumerator<Wait>? steps;
    private Wait wait;
    private double due;
    private long yieldedInFrame;
    private int ownerTimesHidden;

    /// <summary>A routine that no hiding stops.</summary>
    public Routine(Stage stage)
        : this(stage.World) { }

    public bool IsRunning => steps is not null && owner.TimesHidden == ownerTimesHidden;

    internal bool IsScheduled { get; set; }
    internal Task? AwaitedTask => IsRunning && wait.Task is { IsCompleted: false } task ? task : null;

    /// <summary>Runs the first pass at once. On a hidden node nothing starts.</summary>
    public void Start(IEnumerator<Wait> job)
    {
        Stop();
        if (!owner.IsShown)
            return;
        var scheduler = owner.Stage.Routines;
        steps = job;
        ownerTimesHidden = owner.TimesHidden;
        scheduler.Schedule(this);
        Step(scheduler, scheduler.Time);
    }

    /// <summary>Makes this routine a delayed call.</summary>
    public void After(float seconds, Action action) => Start(Delayed(seconds, action));

    public void Stop() => steps = null;

    internal void Run(RoutineScheduler scheduler, bool endOfFrame)
    {
        var itsTurn = endOfFrame ? wait.AtEndOfFrame : !wait.AtEndOfFrame && yieldedInFrame != scheduler.Frame;
        if (!IsRunning || !itsTurn)
            return;
        if (wait.Duration <= 0)
        {
            if (wait.IsFulfilled())
                Step(scheduler, scheduler.Time);
            return;
        }

        // Each wait counts from when the one before was due, so a long frame catches up on several.
        while (IsRunning && wait.Duration > 0 && due <= scheduler.Time + Tolerance)
            Step(scheduler, due);
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void Step(RoutineScheduler scheduler, double now)
    {
        if (steps is not { } job)
            return;
        wait = Wait.NextFrame;
        var goesOn = job.MoveNext();
        if (steps != job)
            return; // It stopped or restarted itself.
        if (!goesOn)
        {
            Stop();
            return;
        }
        wait = job.Current;
        due = now + wait.Duration;
        yieldedInFrame = scheduler.Frame;
    }
}
