/*
 * Keeps a fixed queue of nodes for each tag, all of them children of one root. Spawning takes the
 * front node and puts it straight back at the end, so a ring neither grows nor runs out. A tag
 * must be added before its first spawn, which otherwise logs a warning and returns null.
 */
namespace CartridgeMogul.Core;

/// <summary>Rings of ready-made nodes by tag. The one spawned longest ago is used again, even while it still shows.</summary>
public abstract class Pooler(GameManager game, Node root) : Handler(game)
{
    private readonly Dictionary<string, Queue<Node>> pools = [];

    protected Node Root { get; } = root;

    public Node? SpawnFromPool(string tag, Vector2 position, float rotation = 0)
    {
        if (!pools.TryGetValue(tag, out var ring))
        {
            Game.Log.LogWarning("object of tag {Tag} not in the pool list", tag);
            return null;
        }
        var node = ring.Dequeue();
        ring.Enqueue(node);
        PutAway(node);
        // PutAway has just switched the node off, so activating it shows it afresh. The position
        // goes first because DollarMovement takes its start from it when shown.
        node.Position = position;
        node.Rotation = rotation;
        node.Active = true;
        return node;
    }

    public void DeactiveObjectFromPool(Node node)
    {
        if (PoolOf(node.Name).Contains(node))
            PutAway(node);
    }

    public void DeactiveAllObjectFromPool(string tag)
    {
        foreach (var node in PoolOf(tag))
            PutAway(node);
    }

    protected void AddPool(string tag, int size, Func<Node> make)
    {
        if (!pools.ContainsKey(tag))
            pools[tag] = new(Enumerable.Range(0, size).Select(_ => Root.Add(make().Named(tag).Inactive())));
    }

    private static void PutAway(Node node)
    {
        node.KillTweens();
        node.Active = false;
        node.Position = Vector2.Zero;
    }

    private Queue<Node> PoolOf(string tag)
    {
        if (pools.TryGetValue(tag, out var ring))
            return ring;
        Game.Log.LogWarning("object of pool tag {Tag} not in the pool list", tag);
        return [];
    }
}
