namespace CartridgeMogul.Engine.Tweens;

/// <summary>How a tween spends its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InSine,
    OutSine,
    InOutSine,
    OutCubic,
    InBack,
    OutBack,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered at a share of the time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.OutQuad => t * (2 - t),
            Ease.InQuad => t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            _ => t,
        };
}
