/*
 * Checks how the game fetches its remote settings and parameters, and what it stores when the
 * answer is good, incomplete, broken or late. Each test puts documents on a loopback server with
 * Serve, starts a player whose content address points there, and reads the stored keys. Changing
 * the served files, or setting Intercept or IsDown, alters what later requests get, so the order
 * of those steps and the restarts matters.
 */
using System.Text;

namespace CartridgeMogul.Tests;

public sealed class RemoteSettingsTests : IDisposable
{
    /// <summary>
    /// The two platforms disagree on the time, 1 against 45, so a stored 45 shows that the android
    /// section was read.
    /// </summary>
    private const string Config = """
        { "apple": { "operation_ad_time_sec": 1 },
          "android": { "operation_ad_off": true, "operation_ad_time_sec": 45,
            "rewarded_ad_sequence": ["applovin", "nobody", "admob"], "interstital_ad_sequence": ["chartboost"] } }
        """;

    private readonly LoopbackServer server = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own server, closed after the
    /// test's player is disposed.
    /// </summary>
    public void Dispose() => server.Dispose();

    [Fact]
    public void TheDocumentSteersTheAdsAndWhatItLacksIsStoredAsNothing()
    {
        Serve("config.json", Config);
        using var player = Connected();
        Assert.Equal((1, 45), (player.Get("OperationAdDeactivated"), player.Get("OperationAdTimeSec")));
        // The list is stored as it came, joined by commas, with the unknown name "nobody" still in
        // it.
        Assert.Equal("applovin,nobody,admob", player.Get("remoteAdNetworkSequence"));
        Assert.Equal("chartboost", player.Get("remoteInterstitialAdNetworkSequence"));
        player.Click("main/video");
        player.WatchVideo("video/watch");
        // The wait is the 45 seconds from the document; the range allows up to two to pass after
        // the video.
        Assert.InRange((player.Game.Saved.OperationAdDate.Value - player.Game.Now).TotalSeconds, 43, 45);

        // A readable document without the keys overwrites the old values with 0 and empty text,
        // unlike a failed fetch, which keeps them.
        Serve("config.json", """{ "android": {} }""");
        player.Restart();
        Assert.Equal((0, 0), (player.Get("OperationAdDeactivated"), player.Get("OperationAdTimeSec")));
        Assert.Equal("", player.Get("remoteAdNetworkSequence"));
    }

    /// <summary>
    /// The rows are an error status, a web page, JSON that is no object, an empty body and, where
    /// the body is null, a server that is down.
    /// </summary>
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "<html>Sign in to our Wi-Fi</html>")]
    [InlineData(200, "[1, 2]")]
    [InlineData(200, "")]
    [InlineData(0, null)]
    public void AFailedFetchIsLoggedAndKeepsTheOldValues(int status, string? body)
    {
        Serve("config.json", Config);
        // This first start must succeed, since it stores the 1 and 45 that the failure must leave
        // alone.
        using var player = Connected();
        server.Intercept = _ => new(status, Encoding.UTF8.GetBytes(body ?? ""));
        server.IsDown = body is null;

        player.Restart();

        Assert.Contains(player.Log.Messages, message => message.StartsWith("RemoteConfigHandler ERROR: "));
        Assert.Equal((1, 45), (player.Get("OperationAdDeactivated"), player.Get("OperationAdTimeSec")));
    }

    /// <summary>
    /// The rows lie on either side of the limit: an answer after 14 seconds is stored, one after 16
    /// is ignored, and the fetch counts as completed in both.
    /// </summary>
    [Theory]
    [InlineData(14, 45)]
    [InlineData(16, null)]
    public void TheGameLoadsWithoutASlowServerAndGivesItFifteenSeconds(int seconds, int? stored)
    {
        var answer = new TaskCompletionSource<LoopbackAnswer?>();
        Serve("config-test.json", Config);
        // Holds the request open until the test sets the answer. The null set later lets the
        // server reply with its own file.
        server.Intercept = _ => answer.Task.Result;
        // Frames must run on while the request hangs, so waiting for servers is off until the
        // answer is set. Test mode asks for config-test.json.
        using var player = new Player(Options with { TestMode = true }) { WaitsForServers = false };
        player.Arrange(game => Fixtures.Write(Fixture.TutorialDone, game));
        player.StartAndLoad();
        Assert.False(player.Game.RemoteConfig.RemoteFetchCompleted);

        player.WaitUntil(() => player.Clock.Now >= Options.Now.AddSeconds(seconds));
        answer.SetResult(null);
        player.WaitsForServers = true;
        player.Frame();
        Assert.Equal((true, stored), (player.Game.RemoteConfig.RemoteFetchCompleted, player.Get("OperationAdTimeSec")));
    }

    [Fact]
    public void ParametersAreAskedForUntilTheyComeAndOnlyNumbersAreTaken()
    {
        Serve("parameters.json", "rubbish");
        using var player = Connected(game =>
        {
            game.RemoteParameters.IconTrialTime.Value = 33;
            game.RemoteParameters.OpenAdTime.Value = 99;
        });
        // An unreadable document leaves the arranged 99 in place.
        Assert.Equal(99, player.Get("AdMobOpenAdTime"));

        Serve(
            "parameters.json",
            """{ "icon_bundle_trial": 2, "icon_creator_unlock_ads_num": "3", "admob_open_ad_active": 1, "icon_trial_time": "soon" }"""
        );
        // No restart happens here, so the game must ask again by itself to get the new document.
        player.WaitUntil(() => player.Game.RemoteParameters.OpenAdActive.Value);

        string[] keys = ["IconBundleCanRent", "IconCreatorUnlockWithAdsCount", "IconTrialTime", "AdMobOpenAdTime"];
        // In key order: a trial flag of 2 is stored as 0, the text "3" is read as 3, "soon" is no
        // number and leaves 33, and the missing open-ad time becomes 5 instead of keeping 99.
        Assert.Equal([0, 3, 33, 5], keys.Select(player.Get));
    }

    /// <summary>
    /// A property, because a field initialiser could not read the server's address from another
    /// instance field.
    /// </summary>
    private PlayerOptions Options => new() { Settings = new(ContentAddress: server.Address) };

    private Player Connected(Action<GameManager>? arrange = null) =>
        Player.Playing(Fixture.TutorialDone, arrange, Options);

    private void Serve(string path, string body) => server.Files[path] = Encoding.UTF8.GetBytes(body);
}
