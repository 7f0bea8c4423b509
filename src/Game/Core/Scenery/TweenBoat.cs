namespace CartridgeMogul.Core;

/// <summary>Crosses the view from a random side, waits out of sight, and does it again. The picture faces right.</summary>
public sealed class TweenBoat : Behaviour
{
    public float LeftX { get; init; } = -8;
    public float RightX { get; init; } = 8;

    /// <summary>World units a second.</summary>
    public float SpeedBuffer { get; init; } = 7;
    public float WaitTime { get; init; } = 5;

    protected override void OnShown() => Cross(after: 0);

    protected override void OnHidden() => Node.KillTweens();

    private void Cross(float after)
    {
        var (from, to) = Stage.Random.CoinToss() ? (RightX, LeftX) : (LeftX, RightX);
        Node.Position = Node.Position with { X = from };
        Node.Scale = new(Math.Sign(to - from), 1);
        Node.MoveTo(Node.Position with { X = to }, (RightX - LeftX) / SpeedBuffer)
            .WithEase(Ease.Linear)
            .WithDelay(after)
            .OnComplete(() => Cross(WaitTime));
    }
}
