namespace CartridgeMogul.Monetisation;

/// <summary>The one door through which the game asks for an ad: it holds the gates and walks the ad networks.</summary>
public sealed class MobileAdHandler(GameManager game) : Handler(game)
{
    public bool EditLayoutActive { get; set; }

    /// <summary>The player is being sent out of the game, so the next return shows no app-open ad.</summary>
    public bool ForcePauseInterstitial { get; set; }

    public float BannerHeight => 0; // TODO

    public void OnInitialise() { } // TODO

    public void OnApplicationPause(bool paused) { } // TODO

    public bool RewardedVideoAvailable(RewardedVideoKind kind) => false; // TODO

    public void ShowRewardedVideo(RewardedVideoKind kind) { } // TODO

    public void ShowInterstitial() { } // TODO

    public void ShowInterstitialOperation() { } // TODO

    public void RequestInterstitial() { } // TODO

    public void RequestRewardedVideo() { } // TODO

    public void SchedulePreloads() { } // TODO

    public void ShowBanner() { } // TODO

    public void HideBannerAd() { } // TODO

    public void ToggleBannerAds(bool show) { } // TODO
}
