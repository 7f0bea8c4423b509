/*
 * Runs the video reward dialog from opening to payout. OnEnterAnimation gets an offer from Tiers
 * and fills the view, the watch button starts the video request, OnAdSuccessful marks the reward
 * as earned, and the claim button grants it and draws the next offer. The earned mark is stored,
 * so OnInitialise can reopen the dialog after a restart.
 */
namespace CartridgeMogul.League;

/// <summary>Offers one reward for one video. A reward that was earned waits to be claimed, even across a restart.</summary>
public sealed class WatchAdHandler : Handler
{
    private readonly WatchAdView view;
    private readonly VideoRequest video;

    public WatchAdHandler(GameManager game)
        : base(game)
    {
        Tiers = new(game.Content.Table("video-offers", LeagueJson.Default.VideoOffer), game.Prefs, game.Random);
        view = game.Mount(new WatchAdView());
        video = new(game, RewardedVideoKind.MagicTv);
        OnClick(view.Watch, video.Show);
        view.Claim.Clicked += OnClickOkayButton;
        view.Close.Clicked += OnClickCloseButton;
        game.ClockWatch.Follow(game.Saved.WatchAdButtonDate, longest: Rest);
        game.ClockWatch.Follow(Tiers.SavedTime, longest: OfferTiers.Period);
    }

    public OfferTiers Tiers { get; }

    private TimeSpan Rest => Game.TestMode ? TimeSpan.FromSeconds(20) : TimeSpan.FromMinutes(5);

    public void OnInitialise()
    {
        Tiers.StartFirstPeriod(Game.Now);
        if (Tiers.WatchAdHandlerSuccessful.Value)
            OnEnterAnimation();
    }

    public void OnEnterAnimation()
    {
        // Refresh may swap the offer and clear the earned mark, so it has to run before the view
        // reads either.
        var offer = Tiers.Refresh(Game.Now, Game.Ui.MainMenu.AutoClicker.AutoClickerPurchased.Value);
        view.Picture.Picture = offer.Picture;
        view.Offer.Text = offer.Describe(Game.Stage.Texts);
        view.ToggleClaim(Tiers.WatchAdHandlerSuccessful.Value);
        Game.Ui.Open(view);
        Game.Ui.Notification.OnHoldNotification = true;
    }

    public void OnAdSuccessful()
    {
        if (!video.Redeem())
            return;
        Tiers.WatchAdHandlerSuccessful.Value = true;
        view.ToggleClaim(true);
    }

    private void OnClickOkayButton()
    {
        Tiers.WatchAdHandlerSuccessful.Value = false;
        // The offer is read and granted before UpdateTierData draws another, or the player would
        // get the next reward and not the one shown.
        if (Tiers.Current is { } offer)
            Game.Grant(offer.Reward, forLeaderboard: true);
        Game.Saved.WatchAdButtonDate.Value = Game.Now + Rest;
        Tiers.UpdateTierData();
        OnClickCloseButton();
    }

    private void OnClickCloseButton()
    {
        video.Cancel();
        Game.Ui.Notification.OnHoldNotification = false;
        Game.Ui.Dismiss(view);
    }
}
