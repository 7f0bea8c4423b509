namespace CartridgeMogul.Look;

/// <summary>A hand that shows what to do with the mouse. Its position is that of its fingertip.</summary>
public sealed class PointingHand : Widget
{
    public const float Side = 104;

    private const float SecondsPerDrag = 1.8f;

    private readonly Image hand = new Image().Sized(Side).At(Anchor.Top).Floating();

    public PointingHand() => this.CentredAt(Anchor.BottomLeft).Holding(hand);

    /// <summary>It points up at its target, or down at one that is too low for that.</summary>
    public void ActOut(TutorialCue cue, Rect target)
    {
        var beat = MathF.Sin((float)(Stage.Time % Math.Tau) * 6);
        var side = cue.Gesture == Gesture.Click && target.Centre.Y < 2 * Side ? 1 : -1;
        Rotation = side > 0 ? 180 : 0;
        hand.Picture = cue.Gesture == Gesture.Click ? "ui/hand" : "ui/tap";
        Scale = new(cue.Gesture == Gesture.Hold ? 1.1f + 0.06f * beat : 1);
        if (cue.Path?.Invoke() is var (from, to))
        {
            var progress = (float)(Stage.Time % SecondsPerDrag) / SecondsPerDrag;
            Position = Vector2.Lerp(from, to, Ease.InOutSine.At(Math.Clamp(progress * 1.5f - 0.25f, 0, 1)));
        }
        else
        {
            var bob = cue.Gesture == Gesture.Click ? 10 + 10 * beat : 0;
            Position = target.Centre + new Vector2(0, side * (Math.Min(target.Height * 0.3f, 40) + bob));
        }
    }
}
