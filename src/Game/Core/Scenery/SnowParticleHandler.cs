/*
 * Keeps a fixed ring of flakes, and a timer in Update sends the next one from a random point on
 * the top edge to the bottom, where it is switched off until its turn returns.
 */
namespace CartridgeMogul.Core;

/// <summary>A few flakes that take turns to drift down the whole view.</summary>
public sealed class SnowParticleHandler : Node, IUpdatable
{
    private const int FlakeCount = 16;

    private static readonly Rect Air = Rect.Around(Vector2.Zero, Stage.Size / Camera.UnitSize);
    private static readonly (float Min, float Max) SpawnTimeRange = (0.5f, 0.8f);
    private static readonly (float Min, float Max) FallTimeRange = (5, 8);

    private int nextFlake;
    private float untilNext;

    public SnowParticleHandler()
    {
        for (var i = 0; i < FlakeCount; i++)
            Add(new Sprite("scenery/snowflake") { Active = false, Alpha = 0.85f });
    }

    public void Update(float seconds)
    {
        // The timer starts at zero, so the first flake falls on the first update. A long frame
        // still drops only one.
        if ((untilNext -= seconds) <= 0)
            DropFlake();
    }

    private void DropFlake()
    {
        var random = Stage.Random;
        var flake = Children[nextFlake];
        // Sixteen drops at least 0.5 seconds apart take 8 seconds, the longest fall, so a flake is
        // barely down when its turn returns. Ending its old tween keeps that from moving or hiding
        // it in the new fall.
        flake.KillTweens();
        flake.Position = new(random.Range(Air.Left, Air.Right), Air.Top);
        flake.Active = true;
        flake
            .MoveTo(flake.Position with { Y = Air.Bottom }, random.Range(FallTimeRange.Min, FallTimeRange.Max))
            .WithEase(Ease.Linear)
            .OnComplete(() => flake.Active = false);
        nextFlake = (nextFlake + 1) % FlakeCount;
        untilNext = random.Range(SpawnTimeRange.Min, SpawnTimeRange.Max);
    }
}
