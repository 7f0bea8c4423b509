namespace CartridgeMogul.Engine.Routines;

/// <summary>What a routine waits for when it yields.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until everything else in this frame has run.</summary>
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    internal float Duration { get; private init; }
    internal Task? Task { get; private init; }
    internal bool AtEndOfFrame { get; private init; }

    private Func<bool>? Condition { get; init; }

    /// <summary>Seconds of play. Waits in a loop keep their beat: a late frame does not push the next one back.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until a task has ended, in whatever way.</summary>
    public static Wait For(Task task) => new() { Task = task };

    internal bool IsFulfilled() => Task is not { IsCompleted: false } && (Condition is null || Condition());
}
