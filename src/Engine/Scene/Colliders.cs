namespace CartridgeMogul.Engine.Scene;

/// <summary>A box on a node in the world that can be pointed at and can touch triggers, while the node is shown.</summary>
public class BoxCollider(Rect box) : Behaviour
{
    public Rect Box { get; set; } = box;
    public bool Enabled { get; set; } = true;
    public Rect Bounds => Box.Transform(Node.GlobalMatrix);

    protected override void OnShown() => Stage.Colliders.Shown.Add(this);

    protected override void OnHidden() => Stage.Colliders.Shown.Remove(this);
}

/// <summary>The colliders that are in play.</summary>
public sealed class Colliders
{
    internal List<BoxCollider> Shown { get; } = [];

    /// <summary>The frontmost enabled collider at a point of the world.</summary>
    public BoxCollider? At(Vector2 point) =>
        Shown
            .Where(collider => collider.Enabled && collider.Bounds.Contains(point))
            .OrderBy(collider => OrderOf(collider.Node))
            .LastOrDefault();

    private static int OrderOf(Node? node) => node is null ? 0 : node.SortingOrder ?? OrderOf(node.Parent);
}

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
        for (var i = 0; i < touching.Count; i++)
            (before.Remove(touching[i]) ? Stayed : Began)?.Invoke(touching[i]);
        foreach (var collider in before)
            Ended?.Invoke(collider);
    }

    protected override void OnHidden() => touching.Clear();
}
