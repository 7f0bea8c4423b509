namespace CartridgeMogul.Look;

/// <summary>A pulse that draws the eye.</summary>
public sealed class UITweenInOut : Behaviour, IUpdatable
{
    private float time;

    public float TweenTimeUp { get; init; } = 0.2f;
    public float TweenTimeDown { get; init; } = 0.3f;
    public float TweenScaleUp { get; init; } = 1.5f;
    public float TweenScaleDown { get; init; } = 1;
    public bool TweenActive { get; set; } = true;

    /// <summary>The calm breathing of a button that wants to be clicked.</summary>
    public static UITweenInOut Gentle() =>
        new()
        {
            TweenScaleUp = 1.06f,
            TweenTimeUp = 0.45f,
            TweenTimeDown = 0.6f,
        };

    public void ToggleTween(bool active)
    {
        TweenActive = active;
        Rest();
    }

    public void Update(float seconds)
    {
        if (!TweenActive)
            return;
        time = (time + seconds) % (TweenTimeUp + TweenTimeDown);
        var swell =
            time < TweenTimeUp
                ? Ease.OutBack.At(time / TweenTimeUp)
                : 1 - Ease.OutQuad.At((time - TweenTimeUp) / TweenTimeDown);
        Node.Scale = new(float.Lerp(TweenScaleDown, TweenScaleUp, swell));
    }

    protected override void OnHidden() => Rest();

    private void Rest()
    {
        time = 0;
        Node.Scale = Vector2.One;
    }
}
