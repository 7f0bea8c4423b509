namespace CartridgeMogul.Monetisation;

/// <summary>A poster for one of our other games. As a video it has a bar that counts down to the reward.</summary>
public sealed class FullScreenAdView : Panel
{
    private static readonly ImmutableArray<Colour> Grounds =
    [
        Palette.Structure,
        Palette.Info,
        Palette.Danger,
        Palette.Go,
    ];

    private readonly Box ground = new(Palette.Structure);
    private readonly Label headline = new(TextStyles.OnColour(30));
    private readonly Image cover = new Image().Sized(400).With(UITweenInOut.Gentle());
    private readonly Label title = new Label(TextStyles.OnColour(64, Palette.Gold).OneLine()).Named("title");
    private readonly Label pitch = new(TextStyles.OnColour(34));
    private readonly ProgressBar progress = new(Palette.Go, height: 52);
    private readonly Label advice = new(TextStyles.OnColour(24));
    private readonly Widget reward;

    public FullScreenAdView()
        : base("ad", Layer.Ads)
    {
        var stars = new Row(gap: 6) { Enumerable.Range(0, 5).Select(_ => new Image("ui/star").Sized(56)) };
        var poster = new Widget { Flourishes.Rays(900, Palette.White.WithAlpha(0.35f)), cover }.Sized(0, 470);
        reward = new Box(Palette.Bar).Padded(36).Holding(new Column(gap: 16) { progress, advice }.Fill());
        progress.Label.Name = "reward";
        BackButton = Close;
        Clips = true;
        this.Holding(
            ground.Fill(),
            new Column(gap: 22) { headline, poster, title, pitch, stars }.Across(Anchor.Centre, 50, margin: 40),
            reward.Across(Anchor.Bottom),
            new Pill(Palette.Ink, "Ads/label", height: 40).At(Anchor.TopLeft, 24, -38),
            Close.At(Anchor.TopRight, -24, -24)
        );
    }

    public IconButton Close { get; } = Buttons.Close();

    public void Present(OtherGame game, string headlineKey, bool rewarded)
    {
        ground.Colour = Stage.Random.Pick(Grounds);
        (headline.Key, cover.Picture, title.Text, pitch.Key) = (headlineKey, game.Picture, game.Title, game.Pitch);
        reward.Active = rewarded;
        Show();
    }

    public void ShowProgress(float share, int secondsLeft)
    {
        progress.Value = share;
        progress.Label.Text = string.Format(Stage.Texts.Translate("Ads/rewardIn"), secondsLeft);
        advice.Key = "Ads/closeEarly";
    }

    public void ShowRewardEarned() =>
        (progress.Value, progress.Label.Key, advice.Key) = (1, "Ads/rewardEarned", "Ads/closeToCollect");
}
