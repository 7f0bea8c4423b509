namespace CartridgeMogul.Look;

/// <summary>Slides in from the left or the right, growing as it comes, each time it is shown.</summary>
public sealed class UITweenOnEnter : Behaviour
{
    private Tween? slide;
    private Vector2 endPosition;

    public float StartPositionX { get; init; } = 500;
    public float MoveTweenTime { get; init; } = 0.35f;
    public float ScaleTweenTime { get; init; } = 0.35f;
    public Ease MoveTweenType { get; init; } = Ease.OutCubic;
    public Ease ScaleTweenType { get; init; } = Ease.OutBack;

    protected override void OnShown()
    {
        // Shown again in mid-flight, it must still end where it belongs.
        if (slide is not { IsRunning: true })
            endPosition = Node.Position;
        Node.KillTweens();
        Node.Position = endPosition with { X = Stage.Random.CoinToss() ? StartPositionX : -StartPositionX };
        Node.Scale = Vector2.Zero;
        slide = Node.MoveTo(endPosition, MoveTweenTime).WithEase(MoveTweenType);
        Node.ScaleTo(1, ScaleTweenTime).WithEase(ScaleTweenType);
    }
}
