namespace CartridgeMogul.Look;

/// <summary>A pulse that draws the eye.</summary>
public sealed class UITweenInOut : Behaviour, IUpdatable
{
    private float time;
    private int pulsed;

    public float TweenTimeUp { get; init; } = 0.2f;
    public float TweenTimeDown { get; init; } = 0.3f;
    public float TweenScaleUp { get; init; } = 1.5f;
    public float TweenScaleDown { get; init; } = 1;
    public bool TweenActive { get; set; } = true;

    /// <summary>
    /// How many times it swells each time it is shown before it rests, once it has surely been seen: none is for as
    /// long as it is shown. Swells behind the loading screen or an advert are not counted. A resting picture is put on
    /// as it is, where a swelling one is drawn afresh every frame.
    /// </summary>
    public int Pulses { get; init; }

    /// <summary>The calm breathing of a button that wants to be clicked.</summary>
    public static UITweenInOut Gentle(int pulses = 0) =>
        new()
        {
            TweenScaleUp = 1.06f,
            TweenTimeUp = 0.45f,
            TweenTimeDown = 0.6f,
            Pulses = pulses,
        };

    private bool Settled => Pulses > 0 && pulsed >= Pulses;

    public void ToggleTween(bool active)
    {
        TweenActive = active;
        Rest();
    }

    public void Update(float seconds)
    {
        if (!TweenActive || Settled)
            return;
        var period = TweenTimeUp + TweenTimeDown;
        time += seconds;
        if (Pulses > 0 && !Stage.MayHide(Node))
            pulsed += (int)(time / period);
        time %= period;
        if (Settled)
        {
            Node.Scale = Vector2.One;
            return;
        }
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
        pulsed = 0;
        Node.Scale = Vector2.One;
    }
}
