/*
 * Each showing starts at the small scale and grows, after the delay, to the full one; hiding stops
 * the growth and puts the small scale back for next time.
 */
namespace CartridgeMogul.Look;

/// <summary>Pops in each time it is shown.</summary>
public sealed class UITweenOut : Behaviour
{
    private Tween? pop;

    public float StartDelay { get; set; }
    public float StartScale { get; init; }
    public float TweenTimeUp { get; init; } = 0.2f;
    public float TweenScaleUp { get; init; } = 1;

    public void OnInitialise(float startDelay)
    {
        // Set before activating, because OnShown reads the delay.
        StartDelay = startDelay;
        Node.Active = true;
    }

    protected override void OnShown()
    {
        Node.Scale = new(StartScale);
        pop = Node.ScaleTo(TweenScaleUp, TweenTimeUp).WithEase(Ease.OutBack).WithDelay(StartDelay);
    }

    protected override void OnHidden()
    {
        pop?.Kill();
        Node.Scale = new(StartScale);
    }
}
