/*
 * Compares the colliders overlapping the box now with those of the previous fixed step and raises
 * events from the difference. The two lists swap roles each step.
 */
namespace CartridgeMogul.Engine.Scene;

/// <summary>A box that reports, at each fixed step, the colliders that touch it.</summary>
public sealed class BoxTrigger(Rect box) : Behaviour, IFixedUpdatable
{
    private List<BoxCollider> touching = [];
    private List<BoxCollider> before = [];

    public event Action<BoxCollider>? Began;
    public event Action<BoxCollider>? Stayed;
    public event Action<BoxCollider>? Ended;

    public void FixedUpdate(float seconds)
    {
        (before, touching) = (touching, before);
        touching.Clear();
        var bounds = box.Transform(Node.GlobalMatrix);
        foreach (var collider in Stage.Colliders.Shown)
        {
            if (collider.Enabled && collider.Bounds.Overlaps(bounds))
                touching.Add(collider);
        }
        // Going by index lets a handler hide this node, which clears the list midway. Whatever is
        // left in before has stopped touching.
        for (var i = 0; i < touching.Count; i++)
            (before.Remove(touching[i]) ? Stayed : Began)?.Invoke(touching[i]);
        foreach (var collider in before)
            Ended?.Invoke(collider);
    }

    /// <summary>
    /// Ended is not raised here, and colliders still inside at the next showing count as Began.
    /// </summary>
    protected override void OnHidden() => touching.Clear();
}
