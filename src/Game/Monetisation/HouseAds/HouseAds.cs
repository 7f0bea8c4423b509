/*
 * Answers requests for ads from the list of our other games, with one slot for each ad unit. Load
 * puts a random game in a unit's slot, and Show or ToggleBanner takes it out again, so each new
 * poster needs a fresh Load. Show hands back a task that stays open until the player closes the
 * poster; the close handler then completes it with the outcome, which PlayVideo raises from Closed
 * to Rewarded once the countdown has run out.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>The built-in supply of ads: posters for our own other games, drawn by the game itself.</summary>
public sealed class HouseAds : Handler, IAdService
{
    /// <summary>Counted down from five, and surely over when five seconds have passed.</summary>
    private const float VideoSeconds = 4.9f;

    private readonly ImmutableArray<HouseAdSlot> slots =
    [
        .. Enum.GetValues<AdUnit>().Select(unit => new HouseAdSlot(unit)),
    ];
    private readonly ImmutableArray<OtherGame> games;
    private readonly FullScreenAdView poster;
    private readonly BannerAdView banner;
    private readonly AdInspectorView inspector;
    private readonly Routine video;
    private TaskCompletionSource<AdOutcome>? showing;
    private AdOutcome outcome;

    public HouseAds(GameManager game)
        : base(game)
    {
        games = OtherGame.All(game.Content);
        banner = game.Mount(new BannerAdView());
        poster = game.Mount(new FullScreenAdView());
        inspector = game.Mount(new AdInspectorView());
        video = new(poster);
        poster.Close.Clicked += OnClickCloseButton;
        poster.Continue.Clicked += OnClickCloseButton;
        inspector.Close.Clicked += inspector.Hide;
    }

    public float BannerHeight => BannerAdView.StripHeight;

    private AdSupply Supply => Game.Host.AdSupply;

    public bool IsLoaded(AdUnit unit) => Slot(unit).Ad is not null && Supply != AdSupply.Empty;

    public Task<bool> Load(AdUnit unit)
    {
        // The stage's chance, so that which ad was shown never changes what the game itself draws next.
        Slot(unit).Fill(Supply == AdSupply.Empty ? null : Game.Stage.Random.Pick(games));
        return Task.FromResult(IsLoaded(unit));
    }

    public Task<AdOutcome> Show(AdUnit unit)
    {
        // Take runs before the supply is tested for Fill, so a refused showing also uses up the ad
        // and the unit must be loaded again.
        if (Slot(unit).Take() is not { } ad || Supply != AdSupply.Fill)
            return Task.FromResult(AdOutcome.FailedToPresent);
        showing = new();
        outcome = AdOutcome.Closed;
        poster.Present(ad, unit == AdUnit.AppOpen ? "Ads/welcomeBack" : "Ads/fromUs", unit == AdUnit.Rewarded);
        if (unit == AdUnit.Rewarded)
            video.Start(PlayVideo());
        return showing.Task;
    }

    public void ToggleBanner(bool shown)
    {
        if (Slot(AdUnit.Banner).Take() is { } ad)
            banner.Describe(ad);
        banner.Active = shown;
    }

    public void ShowInspector() => inspector.Present(slots);

    /// <summary>
    /// The slots were made in the order of Enum.GetValues, so the index fits only while the AdUnit
    /// values run from 0 without gaps.
    /// </summary>
    private HouseAdSlot Slot(AdUnit unit) => slots[(int)unit];

    private IEnumerator<Wait> PlayVideo()
    {
        for (var played = 0f; played < VideoSeconds; played += Game.Stage.DeltaTime)
        {
            // After 1 second 3.9 are left, which Ceiling turns into 4, with the bar at about a
            // fifth.
            poster.ShowProgress(played / VideoSeconds, (int)MathF.Ceiling(VideoSeconds - played));
            yield return Wait.NextFrame;
        }
        outcome = AdOutcome.Rewarded;
        poster.ShowRewardEarned();
    }

    private void OnClickCloseButton()
    {
        poster.Hide();
        // A second click finds the task already completed, which TrySetResult accepts where
        // SetResult would throw.
        showing?.TrySetResult(outcome);
    }
}
