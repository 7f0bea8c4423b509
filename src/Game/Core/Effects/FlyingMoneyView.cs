namespace CartridgeMogul.Core;

/// <summary>The coins, keys and label of a reward on its way to the top bar.</summary>
public sealed class FlyingMoneyView : Panel
{
    private static readonly Vector2 Start = new(0, -140);
    private static readonly Vector2 Counter = new(-150, 592);
    private const float RiseHeight = 300;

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
        var (from, to) = Rise();
        label.Position = from;
        label.Active = true;
        label.MoveTo(to, 1).OnComplete(() => label.Active = false);
    }

    /// <summary>
    /// From the middle of the screen, or, over the card of a reward, from just above the card to just below the top bar,
    /// so that the amount never crosses the card's title.
    /// </summary>
    private (Vector2 From, Vector2 To) Rise()
    {
        if (FrontDialog() is not { } dialog)
            return (Vector2.Zero, new(0, RiseHeight));
        var half = label.Rect.Height / 2;
        var below = Stage.Height - TopBarHeight - half;
        var above = Math.Min(dialog.Title.Bounds.Top + half, below);
        return (label.PositionFor(new(Stage.Width / 2, above)), label.PositionFor(new(Stage.Width / 2, below)));
    }

    private Dialog? FrontDialog() =>
        Stage
            .Canvas.Subtree(shownOnly: true)
            .OfType<Panel>()
            .Where(panel => panel.IsModal && panel.Layer < Layer)
            .LastOrDefault() as Dialog;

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
