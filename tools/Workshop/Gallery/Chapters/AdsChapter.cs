/*
 * Drives one mid-game player through the ad formats, then takes away first the supply of ads and
 * then the network. The steps share that player, so each ad is dismissed or closed before the next
 * is asked for.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Every format of ad, and the notices that stand in for a video.</summary>
public sealed class AdsChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        var player = tour.Play(Fixture.MidGame);
        var ads = player.Game.Ads;
        tour.Snap("ad-banner", settle: 2);
        ads.ShowInterstitial();
        tour.Snap("ad-interstitial");
        player.DismissAd();

        ads.ShowRewardedVideo(RewardedVideoKind.MagicTv);
        tour.Snap("ad-video", settle: 2);
        // No input comes between these two pictures: the same video simply runs on until it is
        // over.
        tour.Snap("ad-video-over", settle: 3);
        player.DismissAd();

        // The flag has to be on before the game is minimised, as the ad is expected on the return.
        player.Game.RemoteParameters.OpenAdActive.Value = true;
        player.Wait(1);
        player.Minimise();
        player.Away(TimeSpan.FromSeconds(10));
        player.Restore();
        tour.Snap("ad-app-open");
        player.DismissAd();
        ads.ShowAdInspector();
        tour.Snap("ad-inspector");
        player.Click("ad-inspector/close");

        player.Host.AdSupply = AdSupply.Empty;
        ads.ShowRewardedVideo(RewardedVideoKind.MagicTv);
        tour.Snap("ad-none");
        player.Click("no-ad/close");
        // The supply is still empty here, so only the lost network separates this notice from the
        // last one.
        player.Host.NetworkReachable = false;
        ads.ShowRewardedVideo(RewardedVideoKind.MagicTv);
        tour.Snap("ad-offline");
    }
}
