namespace CartridgeMogul.Engine.Scene;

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
