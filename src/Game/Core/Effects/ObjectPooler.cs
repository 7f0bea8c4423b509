namespace CartridgeMogul.Core;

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
