/*
 * Plays the tutorials that introduce single features, with quits at every step, with several due
 * at once, and with a rack dropped in the wrong place. FollowTutorial goes on for as long as its
 * callback returns true, so the callbacks decide where a run is broken off. Tests finish through
 * LeaveEverything, which proves that no panel or held notification is left in the way.
 */
namespace CartridgeMogul.Tests;

public sealed class FeatureTutorialTests
{
    /// <summary>
    /// The tests are listed by name and look the feature up again with Single, so names must be
    /// unique.
    /// </summary>
    public static TheoryData<string> Features => [.. FeatureTutorial.All.Select(feature => feature.Name)];

    [Theory]
    [MemberData(nameof(Features))]
    public void ItIsFinishedDespiteAQuitAtEveryStepAndNeverShownAgain(string name)
    {
        var feature = FeatureTutorial.All.Single(found => found.Name == name);
        using var player = Player.Playing(Fixture.MidGame, feature.Forget);
        player.FrameSeconds = 1 / 20f;
        // Each run gets one step further than the last: the first quits at the first cue, the next
        // after one, until a run reaches the end and marks the feature done.
        for (var allowed = 0; !feature.Done(player.Game.Tutorial).Value; allowed++)
        {
            feature.WalkUpTo(player);
            Assert.NotNull(player.Tutorial);
            var steps = 0;
            // IsInSight returns true or fails the test, so the count advances with every cue. With
            // two allowed, the third cue ends the run.
            player.FollowTutorial(cue => IsInSight(player, cue) && steps++ < allowed);
            if (player.Tutorial is null)
                LeaveEverything(player);
            player.Restart();
            if (player.Sees("deal"))
                player.Click("deal/close");
        }
        // Walks the same way once more, now that the feature is done, to see that nothing starts.
        feature.WalkUpTo(player);
        Assert.Null(player.Tutorial);
        LeaveEverything(player);
    }

    [Fact]
    public void ThoseThatFallDueTogetherTakeTurnsWithEachOtherAndWithALevelAndAMission()
    {
        // An empty way means that nothing has to be opened first, so these can all fall due on the
        // main screen together.
        var onMainScreen = FeatureTutorial.All.Where(feature => feature.Way.Length == 0).ToList();
        using var player = Player.Playing(
            Fixture.MidGame,
            game =>
            {
                onMainScreen.ForEach(feature => feature.Forget(game));
                LevelUpChapter.Reaching(16)(game);
                MissionsShare.Begin(game, 11, 1, 2, 3);
            }
        );
        player.FrameSeconds = 1 / 20f;
        // The order matters: the first clickable button is pressed, so claims and spins come
        // before the closing of a panel.
        string[] waysOn = ["missions/open", "missions/claim", "level-up/bonus-spin", "level-up/spin", "level-up/claim"];
        for (var run = 0; run < 2; run++)
        {
            for (var second = 0; second < 40; second++)
            {
                player.FollowTutorial(cue => IsInSight(player, cue));
                var closes = player.Panels.Select(panel => $"{panel}/close");
                if (waysOn.Concat(closes).FirstOrDefault(player.CanClick) is { } button)
                    player.Click(button);
                player.Wait(1);
            }
            LeaveEverything(player);

            // The dealer comes only in a run that begins with the league known.
            player.Restart();
        }
        Assert.All(onMainScreen, feature => Assert.True(feature.Done(player.Game.Tutorial).Value, feature.Name));
        // The mission has moved on from 11 to 12 and the animation has reached level 16, so
        // neither was lost among the tutorials.
        Assert.Equal((12, 16), (player.Get("CurrentMission"), player.Get("ThreeTabCustomizeAnimation")));
    }

    [Fact]
    public void ARackDroppedUpstairsComesBackIntoTheLightAndTheResetFollows()
    {
        using var player = Player.Playing(
            Fixture.LateGame,
            game => game.Tutorial.EditTutorialDone.Value = game.Tutorial.EditResetTutorialDone.Value = false
        );
        player.FollowTutorial(cue => cue.Gesture != Gesture.Drag);
        // Stops at the cue to drag and then drops the rack elsewhere by hand. The cue must still
        // ask for a drag afterwards.
        player.Drag(500, 800, 470, 440);
        player.Wait(1);
        Assert.Equal(Gesture.Drag, player.Tutorial?.Cue.Gesture);
        player.FollowTutorial();
        Assert.Equal((1, 1), (player.Get("EditTutorialDone"), player.Get("EditResetTutorialDone")));
        LeaveEverything(player);
    }

    /// <summary>
    /// Only the centre of the target has to be on the stage, and a cue without a target passes.
    /// </summary>
    private static bool IsInSight(Player player, TutorialCue cue)
    {
        if (cue.Target is { } target)
            Assert.True(Stage.Bounds.Contains(player.Require(target).Bounds.Centre), target);
        return true;
    }

    /// <summary>The way back to a main screen that takes taps is open.</summary>
    private static void LeaveEverything(Player player)
    {
        // Three presses of Escape at most, so a panel that cannot be closed fails the assertion
        // below and does not hang the test.
        for (var panels = 0; panels < 3 && player.Game.Ui.AnyPanelOpen; panels++)
            player.PressKey(Key.Escape);
        Assert.True(player.Game.ScrollActive && player.CanClick("main/manage"), player.Describe());
        Assert.False(player.Game.Ui.Notification.OnHoldNotification);
    }
}
