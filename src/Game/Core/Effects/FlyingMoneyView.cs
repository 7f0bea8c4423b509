namespace CartridgeMogul.Core;

/// <summary>The coins, keys and label of a reward on its way to the top bar.</summary>
public sealed class FlyingMoneyView : Panel, ILateUpdatable
{
    // On the main screen the amount rises above where taps show theirs, and stops short of the side buttons.
    private const float TapsReach = Stage.Height / 2 + 150 + 40;
    private const float SideButtonsFoot = Stage.Height - BannerView.MainScreenTop;

    private static readonly Vector2 Start = new(0, -140);
    private static readonly Vector2 Counter = new(-150, 592);

    private bool rising;
    private Dialog? over;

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

    /// <summary>Shows the amount. It sets off once the frame is over, when the card that paid it may have closed.</summary>
    public void RaiseLabel(string text)
    {
        label.KillTweens();
        label.Text = text;
        label.Active = true;
        label.Alpha = 0;
        rising = true;
    }

    public void LateUpdate(float seconds)
    {
        // The amount belongs to the card that paid it, and goes with it, rather than rise over the side buttons.
        if (over is { IsShown: false } && label.Active && !rising)
        {
            label.KillTweens();
            label.Active = false;
        }
        if (!rising)
            return;
        rising = false;
        var (from, to) = Rise();
        label.Position = from;
        label.Alpha = 1;
        label.MoveTo(to, 1).OnComplete(() => label.Active = false);
    }

    /// <summary>
    /// Over the card of a reward, from just above the card to just below the top bar, so that the amount never crosses
    /// the card's title; on the main screen, between the taps' amounts and the side buttons.
    /// </summary>
    private (Vector2 From, Vector2 To) Rise()
    {
        var half = label.Rect.Height / 2;
        over = FrontDialog();
        var (from, to) = over is { } dialog
            ? (dialog.Title.Bounds.Top + half, Stage.Height - TopBarHeight - half)
            : (TapsReach + half, SideButtonsFoot - half);
        return (
            label.PositionFor(new(Stage.Width / 2, Math.Min(from, to))),
            label.PositionFor(new(Stage.Width / 2, to))
        );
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
