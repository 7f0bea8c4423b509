namespace CartridgeMogul.Cloud;

public sealed class RemoteParametersHandler(GameManager game) : Handler(game)
{
    public Stored<bool> IconBundleCanRent { get; } = game.Prefs.Bool("IconBundleCanRent", true);

    public Stored<int> IconCreatorUnlockWithAdsCount { get; } = game.Prefs.Int("IconCreatorUnlockWithAdsCount", 1);

    public Stored<int> IconTrialTime { get; } = game.Prefs.Int("IconTrialTime", 10);

    public Stored<bool> OpenAdActive { get; } = game.Prefs.Bool("AdMobOpenAdActive");

    public Stored<int> OpenAdTime { get; } = game.Prefs.Int("AdMobOpenAdTime", 5);

    public void OnInitialise() { } // TODO
}
