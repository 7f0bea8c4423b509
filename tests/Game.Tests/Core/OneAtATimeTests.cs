/*
 * Checks the order in which adverts, level-ups, rewards, events and furniture appear when several
 * fall due together. The arrange steps write a save that brings them on, then the tests close one
 * panel at a time. Waiting just short of a limit shows that the next thing holds back, and WaitFor
 * with a short limit shows that it then does come.
 */
namespace CartridgeMogul.Tests;

/// <summary>What comes uninvited waits its turn: nothing opens over something else.</summary>
public sealed class OneAtATimeTests
{
    [Fact]
    public void ALevelReachedAtLaunchWaitsForTheAdvertToClose()
    {
        using var player = new Player();
        player.Arrange(game => Fixtures.Write(Fixture.TutorialDone, game));
        player.Arrange(LevelUpChapter.Reaching(2));
        player.Start();
        player.WaitFor("ad/close");
        player.Wait(3);
        Assert.DoesNotContain("level-up", player.Panels);

        player.Click("ad/close");
        player.WaitFor("level-up/bonus-spin", atMostSeconds: 1.5);
    }

    [Theory]
    [InlineData("event")]
    [InlineData("raid")]
    public void AnEventOrARaidWaitsForTheWholeRewardAndThenForTwoQuietSeconds(string visitor)
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            LevelUpChapter.Reaching(2)
                + (
                    game =>
                    {
                        // The wheel's million takes the balance into a range of both.
                        LeagueShare.SilenceLiveEvents(game);
                        // Events and raids keep separate lists of money ranges, so the index
                        // differs with the visitor. Silencing marks the ranges as done, and
                        // clearing this one mark arms it again.
                        var (trigger, range) =
                            visitor == "event" ? (game.Ui.Events.Trigger, 1) : (game.Ui.Fbi.Trigger, 0);
                        trigger.Done[range].Value = false;
                        game.Saved.Currency.Value = 2_500_000;
                    }
                )
        );
        player.ClickWhenReady("level-up/bonus-spin");
        player.Click("level-up/spin");

        // Long enough for the peace after the launch to be over.
        player.Wait(30);
        player.Click("level-up/claim");
        player.ClickWhenReady("rate/close");
        player.ClickWhenReady("rate/close");
        player.ClickWhenReady("missions-unlocked/close");
        Assert.True(player.Shows("LUCKY FERN"));

        // The quiet time runs from the last panel closed. Intersect drops panels that are not
        // named here, so only the main screen may remain of those listed.
        player.Wait(LiveEventHandler.SecondsOfPeace - 0.1);
        Assert.Equal(["main"], player.Panels.Intersect(["main", visitor, "level-up", "rate", "missions-unlocked"]));
        player.WaitFor(visitor, atMostSeconds: 1.5);
    }

    [Fact]
    public void TheFurnitureOfLevelFourArrivesWholeBeforeTheGiftsChestOpens()
    {
        using var player = Player.Playing(Fixture.TutorialDone, LevelUpChapter.ReachingTheFreePack);
        LevelUpChapter.SpinAndClaim(player);
        // Smoke hides the arriving furniture. It must still billow right after the claim and be
        // gone once the chest is seen.
        Assert.True(player.Game.Smoke.IsBillowing);
        player.WaitUntil(() => player.Sees("pack-chest"), atMostSeconds: 2);
        Assert.False(player.Game.Smoke.IsBillowing);
    }

    [Fact]
    public void NoEventOpensInTheBreatherAfterARestart()
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                LeagueShare.SilenceLiveEvents(game);
                game.Ui.Events.Trigger.Done[1].Value = false;
                game.Saved.Currency.Value = 2_500_000;
                // Without ads, no advert can delay the event and blur the timing below.
                game.NoAdPurchased.Value = true;
            }
        );
        player.Restart();
        // One second of the breather is left here, so the event has about two seconds after its
        // end to open.
        player.Wait(MoneyRangeTrigger.Breather.TotalSeconds - 1);
        Assert.DoesNotContain("event", player.Panels);
        player.WaitFor("event", atMostSeconds: 3);
    }
}
