namespace CartridgeMogul.Engine.Scene;

/// <summary>A box on a node in the world that can be pointed at and can touch triggers, while the node is shown.</summary>
public class BoxCollider(Rect box) : Behaviour
{
    public bool Enabled { get; set; } = true;
    public Rect Bounds => box.Transform(Node.GlobalMatrix);

    protected override void OnShown() => Stage.Colliders.Shown.Add(this);

    protected override void OnHidden() => Stage.Colliders.Shown.Remove(this);
}
