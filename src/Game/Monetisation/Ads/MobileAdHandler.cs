namespace CartridgeMogul.Monetisation;

/// <summary>The one door through which the game asks for an ad: it holds the gates and walks the ad networks.</summary>
public sealed class MobileAdHandler : Handler
{
    private const float PreloadDelay = 0.5f;

    private readonly IAdService service;
    private readonly LiveAdNetwork live;
    private readonly AdBanner banner;
    private readonly SomePanelHandler noAd;
    private readonly SomePanelHandler noInternet;
    private readonly Routine pendingRewardedRequest;
    private readonly Routine pendingInterstitialRequest;
    private readonly Routine pendingAppOpenRequest;

    /// <summary>As it was before this run was counted, so that a new player is left in peace.</summary>
    private int launchCounter;

    public MobileAdHandler(GameManager game)
        : base(game)
    {
        service = new HouseAds(game);
        live = new(game, service);
        banner = new(game, service);
        Networks = new(live);
        noAd = SomePanelHandler.NoAd(game);
        noInternet = SomePanelHandler.NoInternet(game);
        pendingRewardedRequest = new(game.Stage);
        pendingInterstitialRequest = new(game.Stage);
        pendingAppOpenRequest = new(game.Stage);
    }

    /// <summary>For the test panel, which asks each adapter directly and passes no gate.</summary>
    public AdNetworks Networks { get; }

    public bool EditLayoutActive { get; set; }

    /// <summary>The player is being sent out of the game, so the next return shows no app-open ad.</summary>
    public bool ForcePauseInterstitial { get; set; }

    public float BannerHeight => banner.Height;

    private bool IsReturningPlayer => launchCounter > 0 && Game.Tutorial.TutorialCompleted.Value;

    /// <summary>The gates of every ad that the player has not asked for.</summary>
    private bool AdsAllowed => IsReturningPlayer && !Game.AdsRemoved && Game.Host.NetworkReachable;
    private bool OperationAdAllowed => AdsAllowed && !Game.RemoteConfig.OperationAdDeactivated.Value;
    private bool AppOpenAdAllowed => AdsAllowed && Game.RemoteParameters.OpenAdActive.Value;

    public void OnInitialise()
    {
        launchCounter = Game.Saved.LaunchCounter.Value;
        UpdateCloudNetworkData();
        var interstitials = Networks.InterstitialSequence.Contains(AdNetworks.LiveKey);
        var rewarded = Networks.RewardedSequence.Contains(AdNetworks.LiveKey);
        if (interstitials || rewarded)
            live.OnInitialise(interstitials, rewarded);
        if (IsReturningPlayer)
            live.Request(AdUnit.Launch);
        Game.Life.Paused += ResetOpenAdvertisementTimer;
        Game.Life.Resumed += OnReturnToApp;
    }

    public bool RewardedVideoAvailable(RewardedVideoKind kind) => Networks.AnyCanShow(new(AdUnit.Rewarded, kind));

    /// <summary>Whoever asks raises a flag of its own first, and is told through <see cref="OnRewardedVideoSuccessful"/>.</summary>
    public void ShowRewardedVideo(RewardedVideoKind kind)
    {
        if (!Game.Host.NetworkReachable)
            noInternet.Show();
        else if (!Show(new(AdUnit.Rewarded, kind)))
            noAd.Show();
    }

    public void ShowInterstitial()
    {
        if (AdsAllowed)
            Show(new(AdUnit.Launch), key => Game.Log.LogInformation("{Network}", key));
    }

    public void ShowInterstitialOperation()
    {
        if (OperationAdAllowed)
            Show(new(AdUnit.Operation));
    }

    public void RequestInterstitial()
    {
        if (OperationAdAllowed)
            Networks.RequestFromAll(AdUnit.Operation);
    }

    public void RequestRewardedVideo()
    {
        if (Game.Host.NetworkReachable)
            Networks.RequestFromAll(AdUnit.Rewarded);
    }

    /// <summary>Has an ad of each format fetched in a moment. A burst of calls makes one request each.</summary>
    public void SchedulePreloads()
    {
        pendingRewardedRequest.After(PreloadDelay, RequestRewardedVideo);
        pendingInterstitialRequest.After(PreloadDelay, RequestInterstitial);
        DelayedRequestGameOpenInterstitial();
    }

    public void DelayedRequestGameOpenInterstitial() =>
        pendingAppOpenRequest.After(PreloadDelay, RequestGameOpenInterstitial);

    public void ShowBanner()
    {
        if (AdsAllowed && live.IsInitialised)
            banner.Request();
    }

    /// <summary>Takes the banner away until the next start of the game.</summary>
    public void HideBannerAd() => banner.Remove();

    public void ToggleBannerAds(bool show) => banner.Toggle(show);

    public void ShowAdInspector() => service.ShowInspector();

    /// <summary>Tells every feature that can ask for a video. Each whose own flag is up grants, whoever asked last.</summary>
    public void OnRewardedVideoSuccessful()
    {
        ResetOperationAdvertisementTimer();
        var ui = Game.Ui;
        ui.ThreeTab.GameTab.OnAdSuccessful();
        ui.CustomizeClaimTwo.OnAdSuccessful();
        ui.PassiveIncome.OnAdSuccessful();
        ui.CustomizePanel.OnAdSuccessful();
        ui.Missions.OnSkipAdSuccessful();
        ui.Missions.OnAdSuccessful();
        // The raid marks its video as not counting, so it must hear before the objectives do.
        ui.Fbi.OnAdSuccessful();
        ui.Events.OnAdSuccessful();
        ui.WatchAd.OnAdSuccessful();
        ui.Leaderboard.OnAdSuccessful();
        Game.Objectives.ObjectiveWatchAd();
        ui.IconBundleTryPanel.OnAdSuccessful();
    }

    public void ResetOperationAdvertisementTimer() =>
        Game.Saved.OperationAdDate.Value = Game.Now.AddSeconds(Game.RemoteConfig.OperationAdTimeSec.Value);

    public void ResetOpenAdvertisementTimer() =>
        Game.Saved.OpenAdDate.Value = Game.Now.AddSeconds(Game.RemoteParameters.OpenAdTime.Value);

    private void RequestGameOpenInterstitial()
    {
        if (AppOpenAdAllowed)
            live.Request(AdUnit.AppOpen);
    }

    private void OnReturnToApp()
    {
        if (!ForcePauseInterstitial && AppOpenAdAllowed && Game.Now >= Game.Saved.OpenAdDate.Value)
            Show(new(AdUnit.AppOpen));
        ForcePauseInterstitial = false;
    }

    private bool Show(AdPlacement placement, Action<string>? onAsking = null)
    {
        UpdateCloudNetworkData();
        return Networks.ShowFirstReady(placement, onAsking);
    }

    private void UpdateCloudNetworkData() =>
        Networks.Reorder(Game.RemoteConfig.AdNetworkSequence, Game.RemoteConfig.InterstitialAdNetworkSequence);
}
