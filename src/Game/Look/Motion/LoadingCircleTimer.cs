/*
 * Two tweens of the same length start when it is shown, one for the digit and one for the ring;
 * the end of the ring's tween hides the timer and raises the event.
 */
namespace CartridgeMogul.Look;

/// <summary>A ring that runs down while it counts 3, 2, 1. It starts when it is shown, and hides at the end.</summary>
public sealed class LoadingCircleTimer : Box
{
    private const float Side = 60;

    private readonly RadialFill ring = new RadialFill(Palette.Gold, ringWidth: 7).Fill(5);
    private readonly Label counter = Labels.Caption().Fill();

    public LoadingCircleTimer()
        : base(Palette.Ink, Side / 2) => this.Sized(Side).Holding(ring, counter);

    public event Action? Finished;

    /// <summary>
    /// Read only when the timer is shown, so set it before activating.
    /// </summary>
    public float Seconds { get; set; } = 3;

    protected override void OnShown()
    {
        ring.Amount = 1;
        counter.Text = "3";
        // The cast drops the fraction: 3.9 reads 3 and 2.5 reads 2. The cap keeps the starting 4
        // from being seen.
        Stage.Tweens.Value(this, 4, 1, Seconds, count => counter.Text = Math.Min((int)count, 3).ToString());
        Stage.Tweens.Value(this, 1, 0, Seconds, left => ring.Amount = left).WithEase(Ease.Linear).OnComplete(Finish);
    }

    protected override void OnHidden() => this.KillTweens();

    private void Finish()
    {
        Active = false;
        Finished?.Invoke();
    }
}
