namespace CartridgeMogul.Look;

/// <summary>Bounces when it is used. On a button it does so at every click.</summary>
public sealed class UITweenInteraction : Behaviour
{
    private const float PressedScale = 0.8f;

    public float TweenInteractionTime { get; init; } = 0.3f;
    public float TweenScale { get; init; } = 1;

    public void OnInteraction()
    {
        Node.KillTweens();
        Node.Scale = new(PressedScale);
        Node.ScaleTo(TweenScale, TweenInteractionTime).WithEase(Ease.OutBack);
    }

    protected override void OnShown() => (Node as Button)?.Clicked += OnInteraction;

    protected override void OnHidden() => (Node as Button)?.Clicked -= OnInteraction;
}
