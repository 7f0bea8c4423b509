namespace CartridgeMogul.Core;

/// <summary>The coins, keys and label of a reward on its way to the top bar.</summary>
public sealed class FlyingMoneyView : Panel
{
    private static readonly Vector2 Start = new(0, -140);
    private static readonly Vector2 Counter = new(-150, 592);

    private readonly Label label = new Label(TextStyles.OnColour(52, Palette.Mint).OneLine())
        .Sized(680, 70)
        .Named("amount")
        .Inactive();

    public FlyingMoneyView()
        : base("reward", Layer.Effects)
    {
        IsModal = false;
        Active = true;
        Coins = Particles("ui/coin", 14);
        Keys = Particles("ui/key", 10);
        Add(label);
    }

    public ImmutableArray<Image> Coins { get; }
    public ImmutableArray<Image> Keys { get; }

    public void RaiseLabel(string text)
    {
        label.KillTweens();
        label.Text = text;
        label.Position = Vector2.Zero;
        label.Active = true;
        label.MoveTo(new(0, 300), 1).OnComplete(() => label.Active = false);
    }

    public void Fly(Image particle, float delay)
    {
        particle.KillTweens();
        var scatter = new Vector2(Stage.Random.Range(-70f, 70f), Stage.Random.Range(-40f, 40f));
        particle.Position = Start + scatter;
        particle.Active = true;
        particle
            .MoveTo(Counter, 0.6f)
            .WithEase(Ease.OutCubic)
            .WithDelay(delay)
            .OnComplete(() => particle.Active = false);
    }

    private ImmutableArray<Image> Particles(string picture, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Add(new Image(picture).Sized(64).Inactive()))];
}
