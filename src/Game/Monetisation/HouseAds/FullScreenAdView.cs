/*
 * Lays out one poster that serves both plain ads and rewarded videos, and keeps no clock of its
 * own. Present must come first, since it fills in the new ad and resets the countdown; for a video
 * the caller then calls ShowProgress frame by frame and ShowRewardEarned at the end. What a click
 * on Close or Continue leads to is decided by whoever listens to them.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>A poster for one of our other games. As a video it has a bar that counts down to the reward.</summary>
public sealed class FullScreenAdView : Panel
{
    private static readonly ImmutableArray<Colour> Grounds = [Palette.Structure, Palette.Info, Palette.Go];

    // Nothing shows through the poster's ground, so while it is open the studio behind it is not drawn at all.
    private readonly Box ground = new(Palette.Structure) { Opaque = true };
    private readonly Label headline = new(TextStyles.OnColour(30));
    private readonly Image cover = new Image().Sized(400).With(UITweenInOut.Gentle(pulses: 2));
    private readonly Label title = new Label(TextStyles.OnColour(64, Palette.Gold).OneLine()).Named("title");
    private readonly Label pitch = new(TextStyles.OnColour(34));
    private readonly ProgressBar progress = new(Palette.Go, height: 52);
    private readonly Label advice = new(TextStyles.OnColour(24));
    private readonly Widget reward;
    /// <summary>
    /// The seconds last passed to ShowProgress, kept so that the text is formatted anew only when
    /// the number changes.
    /// </summary>
    private int shownSeconds;

    public FullScreenAdView()
        : base("ad", Layer.Ads)
    {
        var poster = new Widget { Flourishes.Rays(900, Palette.White.WithAlpha(0.35f)), cover }.Sized(0, 470);
        reward = new Box(Palette.Bar).Padded(36).Holding(new Column(gap: 16) { progress, advice }.Fill());
        progress.Label.Name = "reward";
        BackButton = Close;
        Clips = true;
        this.Holding(
            ground.Fill(),
            new Column(gap: 22) { headline, poster, title, pitch, Flourishes.TopRating(56) }.Across(
                Anchor.Centre,
                80,
                margin: 40
            ),
            reward.Across(Anchor.Bottom),
            Continue.At(Anchor.Bottom, 0, 186),
            new Pill(Palette.Ink, "Ads/label", height: 40).At(Anchor.TopLeft, 24, -38),
            Close.At(Anchor.TopRight, -24, -24)
        );
    }

    public IconButton Close { get; } = Buttons.Close();

    /// <summary>A second way out, there once nothing is lost by leaving.</summary>
    public TextButton Continue { get; } = Buttons.Offer("continue", "Common/continue").Sized(320, 84);

    /// <summary>
    /// An ad without a reward hides the whole bottom bar and offers Continue at once; a rewarded
    /// one starts with Close as its only button.
    /// </summary>
    public void Present(OtherGame game, string headlineKey, bool rewarded)
    {
        ground.Colour = Stage.Random.Pick(Grounds);
        headline.Key = headlineKey;
        cover.Picture = game.Picture;
        title.Text = game.Title;
        pitch.Key = game.Pitch;
        reward.Active = rewarded;
        Continue.Active = !rewarded;
        advice.Key = "Ads/closeEarly";
        // The countdown runs from 5 down to 1, so 0 matches none of its numbers and the first
        // ShowProgress is sure to replace the words left by the last video.
        shownSeconds = 0;
        Show();
    }

    /// <summary>
    /// The share runs from 0 towards 1 and moves the bar on each call, while the words change about
    /// once a second.
    /// </summary>
    public void ShowProgress(float share, int secondsLeft)
    {
        progress.Value = share;
        if (secondsLeft != shownSeconds)
            progress.Label.Text = Stage.Texts.Format("Ads/rewardIn", secondsLeft);
        shownSeconds = secondsLeft;
    }

    public void ShowRewardEarned()
    {
        progress.Value = 1;
        progress.Label.Key = "Ads/rewardEarned";
        advice.Key = "Ads/closeToCollect";
        Continue.Active = true;
    }
}
