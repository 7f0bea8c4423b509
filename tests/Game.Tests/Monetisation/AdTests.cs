/*
 * Checks when interstitials, banners, rewarded videos and the app-open ad appear, and what follows
 * from watching or leaving them. Conditions are set through the simulated host, which controls
 * network and ad supply, or through the save and remote configuration. DismissAd does two jobs
 * throughout: it closes an ad if one is showing and returns whether there was one, so calling it
 * in an assertion also clears the screen for the next step. Several tests depend on loads made
 * ahead of time, so the moment at which the supply changes matters as much as its value.
 */
namespace CartridgeMogul.Tests;

public sealed class AdTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the cases name a gate and look up its action here.
    /// Each action gets the player for changes to the host and the game for changes to the save or
    /// configuration.
    /// </summary>
    private static readonly Dictionary<string, Action<Player, GameManager>> Gates = new()
    {
        ["open"] = (_, _) => { },
        ["first launch"] = (_, game) => game.Saved.LaunchCounter.Value = 0,
        ["ads removed"] = (_, game) => game.NoAdPurchased.Value = true,
        ["ads removed for a week"] = (_, game) => game.GrantNoAdPurchasedTemp(),
        ["offline"] = (player, _) => player.Host.NetworkReachable = false,
        ["no supply"] = (player, _) => player.Host.AdSupply = AdSupply.Empty,
        ["inert networks only"] = (_, game) =>
            game.RemoteConfig.RemoteAdNetworkSequence.Value = game.RemoteConfig
                .RemoteInterstitialAdNetworkSequence
                .Value =
                "applovin,nobody",
        ["live network for videos only"] = (_, game) =>
            game.RemoteConfig.RemoteInterstitialAdNetworkSequence.Value = "chartboost",
    };

    /// <summary>
    /// Removing ads, or being on the first launch, holds back interstitials and the banner but
    /// leaves videos on offer. Videos fail only without a network or a filled ad, each with its own
    /// notice.
    /// </summary>
    [Theory]
    [InlineData("open", true, true, "ad")]
    [InlineData("first launch", false, false, "ad")]
    [InlineData("ads removed", false, false, "ad")]
    [InlineData("ads removed for a week", false, false, "ad")]
    [InlineData("offline", false, false, "no-internet")]
    [InlineData("no supply", false, false, "no-ad")]
    [InlineData("inert networks only", false, false, "no-ad")]
    [InlineData("live network for videos only", false, true, "ad")]
    public void EachGateHoldsBackWhatItShould(string gate, bool interstitials, bool banner, string videoLeadsTo)
    {
        using var player = new Player();
        player.Arrange(game => Fixtures.Write(Fixture.TutorialDone, game));
        // Runs after the fixture is written, so the gate's values win, and before Start, so they
        // already hold for the ads shown during loading.
        player.Arrange(game => Gates[gate](player, game));
        player.Start();
        player.WaitUntil(() => player.Game.Ui.Loading.LoadingDone);

        Assert.Equal(interstitials, player.DismissAd());
        player.Wait(1);
        Assert.Equal(banner, player.Sees("banner/title"));
        // The store button has to move up by the height of the strip exactly when the banner
        // shows, or the banner would cover it.
        Assert.Equal(banner, player.Require("main/store").Bounds.Bottom >= BannerAdView.StripHeight);
        player.Game.Ads.ShowInterstitialOperation();
        Assert.Equal(interstitials, player.DismissAd());
        player.Click("main/video");
        player.Click("video/watch");
        Assert.Equal(videoLeadsTo, player.Panels.Last());
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndRewardsAndSoundComesBackAfterEveryOutcome()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.Click("main/video");

        // With Fail the sound is not muted and the panel can be closed at once. With Fill the ad
        // is running after three seconds, so the game is muted; dismissing it early restores the
        // music but offers no reward.
        foreach (var supply in new[] { AdSupply.Fail, AdSupply.Fill })
        {
            player.Wait(1);
            player.Host.AdSupply = supply;
            player.Click("video/watch");
            player.Wait(3);
            Assert.Equal(supply == AdSupply.Fill, player.Game.Audio.ForceMuted);
            Assert.Equal(supply == AdSupply.Fail, player.CanClick("video/close"));
            player.DismissAd();
            Assert.Equal(1, player.Game.Audio.Volumes.Music);
            Assert.False(player.Sees("video/claim"));
        }

        player.WatchVideo("video/watch");
        Assert.Equal(1, player.Game.Audio.Volumes.Music);
        Assert.True(player.CanClick("video/claim"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnyVideoCountsForTheMissionExceptOneThatHalvesAFine(bool fined)
    {
        using var player = Player.Playing(
            Fixture.MidGame,
            game =>
            {
                MissionsShare.Begin(game, 12);
                game.Ui.Fbi.FbiActive.Value = true;
                // Index 1 is a raid whose video halves the fine, which must leave row 2 of mission
                // 12 open; index 3 is one whose video does count.
                game.Ui.Fbi.FbiActiveIndex.Value = fined ? 1 : 3;
            }
        );
        player.WatchVideo("raid/video");
        Assert.Equal(!fined, player.Game.Objectives.ObjectiveDone(12, 2).Value);
    }

    [Fact]
    public void PuttingTheNoVideoNoticeAwayFetchesAnother()
    {
        using var player = Player.Playing(Fixture.TutorialDone, options: new() { AdSupply = AdSupply.Empty });
        player.Wait(1);
        // The supply returns only after the first load has come back empty, so the first click
        // still meets the notice. Closing that notice has to start a new load, or the second click
        // would find nothing either.
        player.Host.AdSupply = AdSupply.Fill;
        player.Click("main/video");
        player.Click("video/watch");
        player.Click("no-ad/close");
        player.Click("video/watch");
        Assert.True(player.Sees("ad/reward"));
    }

    [Fact]
    public void TheOperationsTabShowsAnAdOncePerIntervalUnlessSwitchedOff()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        // Makes the first ad due at once. After it, 115 seconds are too few, but the 6 that follow
        // bring the total to 121 and the next ad is due.
        player.Game.Saved.OperationAdDate.Value = player.Game.Now;
        player.Click("main/manage");

        Assert.True(AdShowsAfter(1));
        Assert.False(AdShowsAfter(115));
        Assert.True(AdShowsAfter(6));
        player.Game.RemoteConfig.OperationAdDeactivated.Value = true;
        Assert.False(AdShowsAfter(125));

        bool AdShowsAfter(int seconds)
        {
            // The ad is tied to entering the operations tab, so the player has to leave it before
            // each try.
            player.Click("manage/employees");
            player.Wait(seconds);
            player.Click("manage/operations");
            return player.DismissAd();
        }
    }

    [Fact]
    public void TheAppOpenAdMeetsAPlayerWhoWasAwayLongEnoughOfTheirOwnAccord()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var ads = player.Game.Ads;
        Assert.False(AdShowsAfter(60));

        // A load that failed must not be the last of the run.
        player.Game.RemoteParameters.OpenAdActive.Value = true;
        // The first load fails for lack of supply and the second succeeds, so an ad can be ready
        // only if a failed load does not block later ones.
        foreach (var supply in new[] { AdSupply.Empty, AdSupply.Fill })
        {
            player.Host.AdSupply = supply;
            ads.SchedulePreloads();
            player.Wait(1);
        }
        // Three seconds away are too short to bring the ad, while six are enough.
        Assert.False(AdShowsAfter(3));
        Assert.True(AdShowsAfter(6));

        // The privacy button sends the player out of the game, so the next return must not be met
        // with an ad, however long it took. That exemption is used up once, and the same 60
        // seconds bring an ad again.
        player.Click("main/settings");
        player.Click("settings/privacy");
        Assert.False(AdShowsAfter(60));
        Assert.True(AdShowsAfter(60));

        bool AdShowsAfter(int seconds)
        {
            player.Wait(1);
            player.Minimise();
            player.Away(TimeSpan.FromSeconds(seconds));
            player.Restore();
            return player.DismissAd();
        }
    }

    [Fact]
    public void TheBannerStepsAsideForTheEditorAndStaysAwayOnceRemoved()
    {
        using var player = Player.Playing(Fixture.MidGame);
        player.Click("main/layout");
        Assert.False(player.Sees("banner/title"));
        player.Click("layout/close");
        Assert.True(player.Sees("banner/title"));

        // After this call, closing the editor must not bring the banner back as it did above, and
        // the store button returns to its lower place.
        player.Game.Ads.HideBannerAd();
        player.Click("main/layout");
        player.Click("layout/close");
        Assert.False(player.Sees("banner/title"));
        Assert.True(player.Require("main/store").Bounds.Bottom < BannerAdView.StripHeight);
    }
}
