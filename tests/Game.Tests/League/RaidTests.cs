/*
 * Tests the raid from its arrival to its settlement. The first test lets a money range set it off
 * and quits the game at several points to show that it comes back. The others begin through
 * `Facing`, with the card already turned, and compare the balance before and after paying,
 * claiming or using wild cards.
 */
namespace CartridgeMogul.Tests;

public sealed class RaidTests
{
    [Fact]
    public void ARaidWaitsAfterLoadingAndCannotBeEscapedByQuitting()
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                LeagueShare.SilenceLiveEvents(game);
                game.Saved.Currency.Value = 4_000_000;
                // Opens the first range again so that the balance above can set off a raid. The
                // same mark must be back at the end, as `FBIRangeDone0`.
                game.Ui.Fbi.Trigger.Done[0].Value = false;
            }
        );
        player.Wait(23);
        Assert.False(player.Sees("raid"));
        player.WaitFor("raid/arrived", atMostSeconds: 5);
        player.Restart();
        player.ClickWhenReady("raid/arrived");
        player.PressKey(Key.Escape);
        player.Click("raid/card-3");
        var verdict = player.TextOf("raid/verdict");
        player.Kill();
        player.StartAndLoad();
        Assert.Equal((verdict, 1), (player.TextOf("raid/verdict"), player.Get("FBIRangeDone0")));
        // The raid is on screen in three runs of the game, yet two sirens are expected.
        Assert.Equal(2, player.Sounds.Count(sound => sound.Contains("siren")));
    }

    /// <summary>
    /// The video halves a fine, from 350 to 175, and doubles a gain, from 250 to 500. Card 2 costs
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, false, "raid/pay", -350)]
    [InlineData(1, true, "raid/pay", -175)]
    [InlineData(2, false, "raid/okay", 0)]
    [InlineData(3, false, "raid/claim", 250)]
    [InlineData(3, true, "raid/claim", 500)]
    [InlineData(4, false, "raid/pay", -200)]
    [InlineData(5, true, "raid/pay", -50)]
    public void ACardCostsOrPaysWhatItShows(int card, bool video, string settle, int change)
    {
        using var player = Facing(card);
        if (video)
        {
            player.WatchVideo("raid/video");
            Assert.Equal(change < 0, player.Game.Ui.Fbi.FbiWatchAdObjectiveSkip);
            // The restart checks that the watched video is remembered: it is not offered again,
            // and the changed amount still applies below.
            player.Restart();
            Assert.False(player.Sees("raid/video"));
        }
        if (change != 0)
            Assert.EndsWith($"$ {Math.Abs(change)}", player.TextOf("raid/amount"));
        player.Click(settle);
        // A paid fine leaves the panel open and needs a second click, while the other outcomes
        // close it themselves.
        if (change < 0)
            player.Click("raid/close");
        Assert.Equal((1001 + change, false), (player.Balance, player.Game.Ui.AnyPanelOpen));
        player.Restart();
        Assert.False(player.Sees("raid"));
    }

    [Fact]
    public void WildCardsBoughtOnTheSpotStandInForAFine()
    {
        using var player = Facing(card: 1, wildCards: 4);
        // Four cards are not enough. With the 20 bought there are 24, and settling the raid takes
        // 5, which leaves 19 and the money untouched.
        Assert.False(player.CanClick("raid/wild-cards"));
        player.Click("raid/store");
        player.Buy("wild-cards/buy-20");
        player.Click("receipt/close");
        player.Click("wild-cards/close");
        Assert.Equal("You own 24 wild cards", player.TextOf("raid/wild-cards-owned"));
        player.Click("raid/wild-cards");
        player.Click("raid/close");
        Assert.Equal((1001, 19, true), (player.Balance, player.Get("wildcards"), player.Game.AdsRemoved));
    }

    /// <summary>
    /// Starts with the raid active and its card chosen, so no waiting is needed. Income per second
    /// is set to 0 to keep the 1001 exact until the raid is settled.
    /// </summary>
    private static Player Facing(int card, int wildCards = 0) =>
        Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                game.Saved.Currency.Value = 1001;
                game.Saved.PerSecondCurrency.Value = 0;
                game.Saved.WildCard.Value = wildCards;
                game.Ui.Fbi.FbiActive.Value = true;
                game.Ui.Fbi.FbiActiveIndex.Value = card;
            }
        );
}
