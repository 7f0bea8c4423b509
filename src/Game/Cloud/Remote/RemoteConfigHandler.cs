namespace CartridgeMogul.Cloud;

/// <summary>Fetches the configuration document at every start. Its values are stored, so the last ones serve offline.</summary>
public sealed class RemoteConfigHandler(GameManager game) : Handler(game)
{
    /// <summary>The document has a section for each storefront; this build reads this one.</summary>
    private const string PlatformKey = "android";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly Routine fetch = new(game.Stage);

    public Stored<bool> OperationAdDeactivated { get; } = game.Prefs.Bool("OperationAdDeactivated");
    public Stored<int> OperationAdTimeSec { get; } = game.Prefs.Int("OperationAdTimeSec", 120);

    /// <summary>Kept for each version of the game, so an update starts from the texts that it ships with.</summary>
    public Stored<int> RemoteLanguageBundleVersion { get; } =
        game.Prefs.Int("RemoteLanguageBundleVersion" + AppVersion.Text);

    public Stored<string> RemoteAdNetworkSequence { get; } = game.Prefs.Text("remoteAdNetworkSequence");
    public Stored<string> RemoteInterstitialAdNetworkSequence { get; } =
        game.Prefs.Text("remoteInterstitialAdNetworkSequence");

    /// <summary>The fetch has ended, well or badly.</summary>
    public bool RemoteFetchCompleted { get; private set; }

    public IReadOnlyList<string> AdNetworkSequence => Split(RemoteAdNetworkSequence.Value);
    public IReadOnlyList<string> InterstitialAdNetworkSequence => Split(RemoteInterstitialAdNetworkSequence.Value);

    public void OnInitialise() => fetch.Start(LoadJson(Game.TestMode ? "config-test.json" : "config.json"));

    private static string[] Split(string names) => names.Length > 0 ? names.Split(',') : [];

    private IEnumerator<Wait> LoadJson(string path)
    {
        Game.Log.LogInformation("Fetching {Path}", path);
        var answer = Game.Online.Fetch(path, Patience);
        yield return Wait.For(answer);
        if (RemoteDocument.TryRead(answer, out var document, out var error))
            ProcessJsonData(document.Section(PlatformKey));
        else
            Game.Log.LogWarning("RemoteConfigHandler ERROR: {Error}", error);
        RemoteFetchCompleted = true;
    }

    private void ProcessJsonData(RemoteDocument settings)
    {
        OperationAdDeactivated.Value = settings.Flag("operation_ad_off");
        RemoteLanguageBundleVersion.Value = settings.Number("language_bundle_version") ?? 0;
        OperationAdTimeSec.Value = settings.Number("operation_ad_time_sec") ?? 0;
        RemoteAdNetworkSequence.Value = string.Join(',', settings.Texts("rewarded_ad_sequence"));
        RemoteInterstitialAdNetworkSequence.Value = string.Join(',', settings.Texts("interstital_ad_sequence"));
        Game.Prefs.Flush();
        Game.Log.LogInformation(
            "remoteconfig Setup Done : OperationAdDeactivated {Off} : RemoteLanguageBundleVersion : {Version}",
            OperationAdDeactivated.Value,
            RemoteLanguageBundleVersion.Value
        );
    }
}
