namespace CartridgeMogul.Cloud;

/// <summary>Copies five tuning values from the server into the save, where the features that they tune read them.</summary>
public sealed class RemoteParametersHandler(GameManager game) : Handler(game)
{
    /// <summary>Each step waits this long first, to keep out of the start-up's way.</summary>
    private const float StepDelay = 0.5f;
    private const float RetryDelay = 5;

    private readonly Routine steps = new(game.Stage);

    public Stored<bool> IconBundleCanRent { get; } = game.Prefs.Bool("IconBundleCanRent", true);
    public Stored<int> IconCreatorUnlockWithAdsCount { get; } = game.Prefs.Int("IconCreatorUnlockWithAdsCount", 1);

    /// <summary>In minutes.</summary>
    public Stored<int> IconTrialTime { get; } = game.Prefs.Int("IconTrialTime", 10);
    public Stored<bool> OpenAdActive { get; } = game.Prefs.Bool("AdMobOpenAdActive");

    /// <summary>The seconds that a player must have been away to be met by an app-open ad.</summary>
    public Stored<int> OpenAdTime { get; } = game.Prefs.Int("AdMobOpenAdTime", 5);

    public void OnInitialise() => steps.Start(FetchAndActivate());

    /// <summary>A parameter that the server leaves out has its default; one that is no number changes nothing.</summary>
    private static void Copy<T>(RemoteDocument parameters, string name, Stored<T> stored, Func<int, T> convert)
    {
        if (!parameters.Has(name))
            stored.Reset();
        else if (parameters.Number(name) is { } number)
            stored.Value = convert(number);
    }

    private IEnumerator<Wait> FetchAndActivate()
    {
        yield return Wait.Seconds(StepDelay);
        RemoteDocument parameters;
        while (true)
        {
            yield return Wait.Seconds(StepDelay);
            var answer = Game.Online.Fetch("parameters.json");
            yield return Wait.For(answer);
            if (RemoteDocument.TryRead(answer, out parameters, out _))
                break;
            yield return Wait.Seconds(RetryDelay);
        }
        yield return Wait.Seconds(StepDelay);
        Copy(parameters, "icon_bundle_trial", IconBundleCanRent, number => number == 1);
        Copy(parameters, "icon_creator_unlock_ads_num", IconCreatorUnlockWithAdsCount, number => number);
        Copy(parameters, "admob_open_ad_active", OpenAdActive, number => number == 1);
        Copy(parameters, "icon_trial_time", IconTrialTime, number => number);
        Copy(parameters, "admob_open_ad_time", OpenAdTime, number => number);
    }
}
