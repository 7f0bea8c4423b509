/*
 * Loads and shows ads through the ad service, for the units that OnInitialise has allowed. Request
 * starts a load, CanShow tells whether an ad is ready, and Show runs Present as a routine, one ad
 * at a time. Present mutes the game, waits for the ad to end and then calls the mediation for
 * timers, rewards and new loads.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>The one network that really has ads. It keeps the game quiet during each, and reports back when it is over.</summary>
public sealed class LiveAdNetwork(GameManager game, IAdService service) : Handler(game), IAdNetwork
{
    private readonly Dictionary<AdUnit, Task> loads = [];
    private readonly Routine onScreen = new(game.Stage);
    private bool interstitialActive;
    private bool rewardedActive;

    public bool IsInitialised { get; private set; }

    private MobileAdHandler Mediation => Game.Ads;

    public void OnInitialise(bool servesInterstitials, bool servesRewarded)
    {
        // The first call decides; later ones change nothing, even with other values.
        if (!IsInitialised)
        {
            IsInitialised = true;
            interstitialActive = servesInterstitials;
            rewardedActive = servesRewarded;
        }
    }

    public bool CanShow(AdPlacement placement) => IsReady(placement.Unit);

    public void Request(AdUnit unit)
    {
        // A load still under way is not doubled, while one that has completed, even by failing,
        // may be followed by another.
        if (Serves(unit) && !service.IsLoaded(unit) && loads.GetValueOrDefault(unit) is not { IsCompleted: false })
            loads[unit] = service.Load(unit);
    }

    public void Show(AdPlacement placement)
    {
        // A launch ad left over from the loading screen goes first, and the operations ad keeps for next time.
        var unit = placement.Unit == AdUnit.Operation && IsReady(AdUnit.Launch) ? AdUnit.Launch : placement.Unit;
        // A request made during another ad is dropped, not queued.
        if (IsReady(unit) && !onScreen.IsRunning)
            onScreen.Start(Present(unit));
    }

    private bool IsReady(AdUnit unit) => Serves(unit) && service.IsLoaded(unit);

    private bool Serves(AdUnit unit) =>
        unit switch
        {
            AdUnit.Launch or AdUnit.Operation => interstitialActive,
            AdUnit.Rewarded => rewardedActive,
            _ => IsInitialised,
        };

    private IEnumerator<Wait> Present(AdUnit unit)
    {
        Game.Audio.MuteGameAudioSources();
        if (unit != AdUnit.AppOpen)
            Mediation.ResetOperationAdvertisementTimer();
        var showing = service.Show(unit);
        if (unit == AdUnit.AppOpen && !showing.IsCompleted)
            Game.Log.LogInformation("Displayed app open ad");
        yield return Wait.Until(() => showing.IsCompleted);

        // An ad that never appeared counts as closed, or the game would stay silent for good.
        Game.Audio.UpdateAudioSources();
        // The app-open ad has its own timer and its own reload, so it leaves before the operations
        // timer and SchedulePreloads.
        if (unit == AdUnit.AppOpen)
        {
            LogAppOpen(showing);
            Mediation.ResetOpenAdvertisementTimer();
            Mediation.DelayedRequestGameOpenInterstitial();
            yield break;
        }
        // Reset a second time, so the timer counts from the end of the ad and not from its start.
        // A rewarded video gets just the reset at its start.
        if (unit != AdUnit.Rewarded)
            Mediation.ResetOperationAdvertisementTimer();
        else if (showing is { IsCompletedSuccessfully: true, Result: AdOutcome.Rewarded })
            Mediation.OnRewardedVideoSuccessful();
        Mediation.SchedulePreloads();
    }

    private void LogAppOpen(Task<AdOutcome> showing)
    {
        // A failure comes as a task without success or as FailedToPresent. In the latter case
        // there is no exception, and the logged message is null.
        if (showing is { IsCompletedSuccessfully: true, Result: not AdOutcome.FailedToPresent })
            Game.Log.LogInformation("Closed app open ad");
        else
            Game.Log.LogWarning("Failed to present the ad  {Error}", showing.Exception?.GetBaseException().Message);
    }
}
