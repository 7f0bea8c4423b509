namespace CartridgeMogul.Engine.Tweens;

/// <summary>Moves one value to a goal over time, from wherever it is when the delay ends. It first moves in the next frame.</summary>
public sealed class Tween
{
    private const float Tolerance = 1e-4f;

    private readonly Func<object, Vector4> read;
    private readonly Action<object, Vector4> write;
    private readonly Vector4 goal;
    private readonly float duration;
    private Vector4? start;
    private double elapsed;
    private Ease ease;
    private int passes = 1;
    private bool yoyo;
    private Action? completed;

    internal Tween(
        object target,
        Func<object, Vector4> read,
        Action<object, Vector4> write,
        Vector4 goal,
        float duration
    ) => (Target, this.read, this.write, this.goal, this.duration) = (target, read, write, goal, duration);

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

    /// <summary>Runs several passes, without end by default; with <paramref name="andBack"/> every second one runs backwards.</summary>
    public Tween Loop(int count = int.MaxValue, bool andBack = false)
    {
        (passes, yoyo) = (count, andBack);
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
        if (!IsRunning || (elapsed += seconds) < 0)
            return;
        start ??= read(Target);
        var done = elapsed + Tolerance >= (double)duration * passes;
        var pass = done ? passes - 1 : (int)(elapsed / duration);
        var t = done ? 1 : (float)(elapsed / duration - pass);
        if (yoyo && pass % 2 == 1)
            t = 1 - t;
        write(Target, t == 1 ? goal : Vector4.Lerp(start.Value, goal, ease.At(t)));
        if (!done || !IsRunning)
            return;
        IsRunning = false;
        completed?.Invoke();
    }
}
