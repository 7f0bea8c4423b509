/*
 * Plays the mission chain from its start at level two to the panel that follows the last mission,
 * checking both what the player sees and what is left in the save. The tests put a save at a
 * chosen mission through MissionsShare.Begin and then act through clicks; Finished also pins
 * balance and income so that a reward can be read off exactly. A finished mission is opened first
 * and claimed second, and only then does the wait for the next one begin. Kills, restarts and a
 * lost network are put between those steps to show which of them must already be stored.
 */
namespace CartridgeMogul.Tests;

public sealed class MissionChainTests
{
    [Fact]
    public void TheChainStartsAtLevelTwoWithNothingToSkip()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        Assert.False(player.Sees("main/missions"));
        player.Quit();
        // Delegates joined with + run in order, so Reaching(2) shapes the save first and the
        // animation value is written over its result.
        player.Arrange(LevelUpChapter.Reaching(2) + (game => game.Saved.ThreeTabCustomizeAnimation.Value = 2));
        player.StartAndLoad();
        player.Wait(1);
        player.Restart();
        player.Click("main/missions");
        Assert.Equal("Mission 1", player.TextOf("missions/title"));
        Assert.DoesNotContain(player.Items(), item => item.Name.Contains("skip"));
    }

    [Fact]
    public void ABeganChainStillAtMissionZeroOffersNoCardToActOn()
    {
        using var player = Player.Playing(
            Fixture.MidGame,
            game =>
            {
                game.Objectives.CurrentMission.Value = 0;
                game.Objectives.FirstTimeUpdateMission.Value = true;
            }
        );
        player.Click("main/missions");
        player.Wait(1);
        Assert.Equal("Mission 0", player.TextOf("missions/title"));
        Assert.DoesNotContain(
            player.Items(),
            item => item.Name is "missions/skip-1" or "missions/go-2" or "missions/text-3"
        );
        player.PressKey(Key.Escape);
        Assert.False(player.Game.Ui.AnyPanelOpen);
    }

    /// <summary>
    /// Finished leaves 1000 in the bank and no income, so each expected balance is 1000 plus the
    /// reward. Mission 13 pays 100 and 10 seconds; its doubled box pays 200 and 20, giving 1200 and
    /// 20. Missions 7 and 14 add no seconds.
    /// </summary>
    [Theory]
    [InlineData(13, false, 1100, 10, "claim13")]
    [InlineData(13, true, 1200, 20, "claim13_2x")]
    [InlineData(7, false, 1200, 0, "claim07")]
    [InlineData(14, true, 1400, 0, "claim14_2x")]
    public void TheBoxSurvivesAKillAndPaysOnce(int mission, bool doubled, int balance, int seconds, string claim)
    {
        using var player = Finished(mission);
        player.ClickWhenReady("missions/open");
        player.PressKey(Key.Escape);
        // Escape must not put the panel away while an opened box is still unclaimed, or the reward
        // would be out of reach.
        Assert.True(player.Sees("missions"));
        player.Kill();
        player.StartAndLoad();
        player.ClickWhenReady("missions/open");
        player.WaitFor("missions/claim");
        if (doubled)
            player.WatchVideo("missions/double");
        player.Click("missions/claim");
        // No time passes between the claim and the kill, so the click itself has to store both the
        // payout and the step to the next mission.
        player.Kill();
        Assert.Equal(($"{balance}", mission + 1), (player.Get("gamescore"), player.Get("CurrentMission")));
        // A key that was never written counts as zero, and the range allows for one second already
        // used up.
        Assert.InRange(player.Get("X2ClickTotalSecond") as int? ?? 0, seconds - 1, seconds);
        Assert.Contains(claim, player.AnalyticsEvents);
    }

    /// <summary>
    /// The chain has 51 missions. Claiming 49 starts the 180-second wait before mission 50,
    /// claiming 50 brings the last one at once, and claiming 51 leads straight to the closing
    /// panel.
    /// </summary>
    [Theory]
    [InlineData(49, 180, "missions")]
    [InlineData(50, 0, "missions")]
    [InlineData(51, 0, "missions-over")]
    public void ThreeMinutesPassBeforeEveryMissionButTheLast(int mission, int cooldown, string panel)
    {
        using var player = Finished(mission);
        player.ClickWhenReady("missions/open");
        player.ClickWhenReady("missions/claim");
        var claimedAt = player.Clock.Now;
        // The limit of 200 seconds must stay above the 180-second wait, since the time this click
        // needs is what the next line measures.
        player.ClickWhenReady("main/missions", atMostSeconds: 200);
        Assert.Equal(cooldown, (player.Clock.Now - claimedAt).TotalSeconds, tolerance: 1.5);
        player.Click($"{panel}/close");
        Assert.True(player.Game.ScrollActive);
    }

    [Fact]
    public void TheBannerWaitsAndThenTellsOfEverythingAtOnceAndBringsTheBox()
    {
        using var player = Player.Playing(Fixture.MidGame);
        var (chain, banner) = (player.Game.Objectives, player.Game.Ui.Notification);
        // While the banner is held, the reports below must pile up without showing. On release
        // they come out as one text, with one sound, naming both finished rows of mission 11.
        banner.OnHoldNotification = true;
        chain.NewGameLevelObjective(13, 1);
        for (var level = 1; level <= 3; level++)
            chain.NewGameLevelObjective(10, level);
        player.Wait(5);
        Assert.False(player.Sees("mission-banner"));
        // Emptied just before the release, so the single mission sound counted below can only come
        // from the banner.
        player.Sounds.Clear();
        banner.OnHoldNotification = false;
        player.Wait(1);
        Assert.Matches(@"Mission 11 \(i\) complete.*Mission 11 \(ii\) complete", player.TextOf("mission-banner"));
        Assert.Single(player.Sounds, sound => sound.Contains("mission", StringComparison.OrdinalIgnoreCase));
        player.WaitFor("missions/open", atMostSeconds: 5);
    }

    [Fact]
    public void ASkipThatFailedIsNotPaidForByALaterVideo()
    {
        using var player = Player.Playing(Fixture.MidGame, game => MissionsShare.Begin(game, 10));
        player.Host.NetworkReachable = false;
        player.Click("main/missions");
        // Without a network the skip's video cannot play. If the request were kept, the unrelated
        // video watched later would complete row 3 by mistake.
        player.Click("missions/skip-3");
        player.PressKey(Key.Escape);
        player.Click("missions/close");
        player.Host.NetworkReachable = true;
        player.Click("main/video");
        player.WatchVideo("video/watch");
        Assert.Equal(0, player.Get("Mission10Objective3"));
    }

    [Fact]
    public void WhileTheGiftRestsGoLeadsToTheFullJarsVideo()
    {
        using var player = Player.Playing(Fixture.MidGame, game => MissionsShare.Begin(game, 12));
        player.Quit();
        player.Away(TimeSpan.FromDays(2));
        // Set after the two days have passed, so the gift is still four minutes off when the go
        // button is clicked and the button has to lead to the income video instead.
        player.Arrange(game => game.Saved.WatchAdButtonDate.Value = game.Now.AddMinutes(4));
        player.StartAndLoad();
        player.Click("income/close");
        player.Wait(4);
        player.Click("main/missions");
        player.Click("missions/go-2");
        Assert.True(player.CanClick("income/video"), player.Describe());
    }

    /// <summary>
    /// Hands Begin all three rows along with the mission, so its box can be opened without playing.
    /// The caller must dispose the player.
    /// </summary>
    private static Player Finished(int mission) =>
        Player.Playing(
            Fixture.MidGame,
            game =>
            {
                MissionsShare.Begin(game, mission, 1, 2, 3);
                game.Saved.Currency.Value = 1000;
                game.Saved.PerSecondCurrency.Value = 0;
            }
        );
}
