namespace CartridgeMogul.Engine.Tweens;

/// <summary>Moves one value to a goal over time, from wherever it is when the delay ends. It first moves in the next frame.</summary>
public sealed class Tween
{
    private const float Tolerance = 1e-4f;

    private readonly Func<Vector4> read;
    private readonly Action<Vector4> write;
    private readonly Vector4 goal;
    private readonly float duration;
    private Vector4? start;
    private double elapsed;
    private Ease ease;
    private bool loops;
    private bool goesBack;
    private Action? completed;

    internal Tween(object target, Func<Vector4> read, Action<Vector4> write, Vector4 goal, float duration)
    {
        Target = target;
        this.read = read;
        this.write = write;
        this.goal = goal;
        this.duration = duration;
    }

    public bool IsRunning { get; private set; } = true;

    internal object Target { get; }
    internal string? Id { get; private set; }

    public Tween WithEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Runs pass after pass until it is killed; with <paramref name="andBack"/> every second one runs backwards.</summary>
    public Tween Loop(bool andBack = false)
    {
        loops = true;
        goesBack = andBack;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (!IsRunning || elapsed < 0)
            return;
        start ??= read();
        var done = duration <= 0 || !loops && elapsed + Tolerance >= duration;
        write(done ? goal : Vector4.Lerp(start.Value, goal, ease.At(ShareOfPass())));

        // The setter may have killed it.
        if (!done || !IsRunning)
            return;
        IsRunning = false;
        completed?.Invoke();
    }

    private float ShareOfPass()
    {
        var pass = (long)(elapsed / duration);
        var share = (float)(elapsed / duration - pass);
        return goesBack && long.IsOddInteger(pass) ? 1 - share : share;
    }
}
