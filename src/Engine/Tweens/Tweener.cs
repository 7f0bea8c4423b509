namespace CartridgeMogul.Engine.Tweens;

/// <summary>Runs a stage's tweens. Hiding a node does not stop them.</summary>
public sealed class Tweener
{
    private readonly List<Tween> tweens = [];
    private int startedBeforeFrame;

    /// <summary>Tweens a number through a setter. The target is only what <see cref="Kill"/> knows it by.</summary>
    public Tween Value(object target, float from, float to, float seconds, Action<float> set) =>
        Start(new(target, () => new(from), value => set(value.X), new(to), seconds));

    public void Kill(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void KillId(string id)
    {
        foreach (var tween in tweens)
        {
            if (tween.Id == id)
                tween.Kill();
        }
    }

    internal Tween Start(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    internal void BeginFrame()
    {
        tweens.RemoveAll(static tween => !tween.IsRunning);
        startedBeforeFrame = tweens.Count;
    }

    internal void Run(float seconds)
    {
        for (var i = 0; i < startedBeforeFrame; i++)
            tweens[i].Advance(seconds);
    }
}
