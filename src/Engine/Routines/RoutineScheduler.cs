namespace CartridgeMogul.Engine.Routines;

/// <summary>Resumes a stage's routines, in the order in which they were first started.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    /// <summary>Some work outside the game that a routine still waits for, and that simulated time does not hurry.</summary>
    public Task? AwaitedTask
    {
        get
        {
            foreach (var routine in routines)
            {
                if (routine.AwaitedTask is { } task)
                    return task;
            }
            return null;
        }
    }

    internal double Time { get; private set; }
    internal long Frame { get; private set; }

    internal void Schedule(Routine routine)
    {
        if (!routine.IsScheduled)
            routines.Add(routine);
        routine.IsScheduled = true;
    }

    internal void BeginFrame(float seconds)
    {
        Time += seconds;
        Frame++;
        foreach (var routine in routines)
            routine.IsScheduled = routine.IsRunning;
        routines.RemoveAll(static routine => !routine.IsScheduled);
    }

    internal void Run(bool endOfFrame)
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].Run(this, endOfFrame);
    }
}
