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
        (node.Position, node.Rotation, node.Active) = (position, rotation, true);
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
        (node.Active, node.Position) = (false, Vector2.Zero);
    }

    private Queue<Node> PoolOf(string tag)
    {
        if (pools.TryGetValue(tag, out var ring))
            return ring;
        Game.Log.LogWarning("object of pool tag {Tag} not in the pool list", tag);
        return [];
    }
}

/// <summary>The amounts that float up from taps. Positions are canvas units.</summary>
public sealed class ObjectPoolerCanvas(GameManager game)
    : Pooler(game, game.Layers[Layer.MainScreen].Add(new Widget().Fill()))
{
    public const string FloatingAmount = "dollarCanvas";

    public void Init() =>
        AddPool(
            FloatingAmount,
            size: 8,
            () =>
                new Label(TextStyles.OnColour(36, Palette.Mint).OneLine())
                    .Sized(320, 50)
                    .CentredAt(Anchor.BottomLeft)
                    .With(new DollarMovement(150))
        );

    public void UpdateDollarMovementText(string amount)
    {
        var text = "+" + amount;
        foreach (var node in Root.Children)
            (node as Label)?.Text = text;
    }
}

/// <summary>The coins that rise in the world. Positions are world units.</summary>
public sealed class ObjectPooler(GameManager game)
    : Pooler(game, game.Stage.World.Add(new Node { SortingOrder = SmokePuff.Order }))
{
    public const string Coin = "dollar";

    private const float ResetTweenTime = 0.5f;

    public void Init() => AddPool(Coin, size: 4, () => new Sprite("ui/coin").With(new DollarMovement(5)));

    /// <summary>Sweeps whatever is showing off to the left.</summary>
    public void PlayExitAnimation()
    {
        ResetAnimation();
        Root.MoveTo(new(-20, 0), ResetTweenTime).OnComplete(ResetAnimation);
    }

    private void ResetAnimation()
    {
        Root.KillTweens();
        Root.Position = Vector2.Zero;
    }
}
