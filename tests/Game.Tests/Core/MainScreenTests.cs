/*
 * Plays the main screen as a user would, with clicks, keys, drags and wheel notches, and reads
 * back texts, panels, sounds and the camera's height. Player.Playing hands over a game that has
 * finished loading, and the arrange step passed to it writes saved values before that launch.
 * Frame and Wait then move the game's time on, so cooldowns and glides are checked without real
 * waiting. Two tests build a bare Player instead, because they must act between arranging the save
 * and starting the game.
 */
namespace CartridgeMogul.Tests;

public sealed class MainScreenTests
{
    [Theory]
    [InlineData("main/customise")]
    [InlineData("main/layout")]
    [InlineData("main/prestige")]
    [InlineData("main/profile")]
    [InlineData("main/league")]
    public void ALockedButtonExplainsItselfAndOneEscapeClosesOnlyThat(string button)
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.Click(button);
        Assert.True(player.Sees("locked"));
        player.PressKey(Key.Escape);
        Assert.Equal((0, true), (player.Game.Ui.ActivePanelCount, player.Game.ScrollActive));
    }

    [Fact]
    public void EscapeOnTheMainScreenAsksAndThenQuits()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.PressKey(Key.Escape);
        player.Click("quit/yes");
        Assert.False(player.IsRunning);
    }

    [Fact]
    public void AButtonInItsCooldownCountsDownAndComesBack()
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game => game.Saved.WatchAdButtonDate.Value = game.Now.AddSeconds(20)
        );
        // Loading has already used up part of the 20 seconds, so the text shows between 10 and 19
        // left. The 13 seconds waited below must carry the clock past the end of the cooldown.
        Assert.Matches(@"^00:1\d$", player.TextOf("main/video"));
        Assert.False(player.CanClick("main/video"));
        player.Wait(13);
        Assert.True(player.CanClick("main/video"));
    }

    [Fact]
    public void TheBuildingScrollsByDragAndWheelAndRestsOnAStorey()
    {
        using var player = Player.Playing(Fixture.LateGame);
        player.Wheel(360, 640, -20);
        player.Wait(1);
        // Dragging down the screen raises the camera's Y, as positive wheel notches do. The waits
        // let the movement come to rest before Y is read, since in mid-glide it lies between
        // storeys.
        player.Drag(360, 300, 360, 900);
        player.Wait(1);
        Assert.Equal(15, player.Stage.Camera.Position.Y);
        player.Wheel(360, 640, 20);
        player.Wait(1);
        Assert.Equal(75, player.Stage.Camera.Position.Y);
    }

    [Fact]
    public void AWheelNotchGlidesAStoreyAndEveryNotchGoesAsFar()
    {
        using var player = Player.Playing(Fixture.LateGame);
        player.Wheel(360, 640, 1);
        var heights = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            player.Frame();
            heights.Add(player.Stage.Camera.Position.Y);
        }
        // Sorting must change nothing: the camera may stand still from one frame to the next but
        // may not slip back.
        Assert.Equal(heights.Order(), heights);
        // Zip pairs each height with the one after it. A step of a third of a storey or more would
        // be a jump and not a glide.
        Assert.True(heights.Zip(heights.Skip(1)).All(step => step.Second - step.First < StoreyGeometry.Height / 3));
        Assert.Equal(StoreyGeometry.Height, heights[^1]);

        // The second notch arrives one frame into the first one's glide. Ending at three storeys
        // shows that it adds to where the camera is heading, not to where it happens to be.
        player.Wheel(360, 640, 1);
        player.Frame();
        player.Wheel(360, 640, 1);
        player.Wait(1);
        Assert.Equal(3 * StoreyGeometry.Height, player.Stage.Camera.Position.Y);

        // A touchpad sends a notch in tenths, and the building follows each of them.
        for (var tenth = 1; tenth <= 10; tenth++)
        {
            player.Wheel(360, 640, 0.1f);
            player.Frame();
            Assert.True(player.Stage.Camera.Position.Y > 3 * StoreyGeometry.Height);
        }
        // Ten tenths make one notch, so the camera rests one storey higher, at four, exactly on
        // the storey.
        player.Wait(1);
        Assert.Equal(4 * StoreyGeometry.Height, player.Stage.Camera.Position.Y);
    }

    [Fact]
    public void APanelThatOpensInMidDragLeavesTheCameraOnAStorey()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.Press(new(360, 800));
        player.Session.Input.Move(new(360, 950));
        player.Wait(0.2);
        // Escape on the main screen brings up the quit question while the pointer is still down,
        // so the release below comes with a panel open. The camera must settle all the same and
        // not stay where the drag of 150 had pulled it.
        player.PressKey(Key.Escape);
        player.Release(new(360, 950));
        player.Wait(1);
        Assert.Equal(0, player.Stage.Camera.Position.Y);
    }

    [Theory]
    [InlineData("main/event")]
    [InlineData("main/raid")]
    public void ATestButtonWithNothingLeftToOpenLeavesTapsAlive(string button)
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            LeagueShare.SilenceLiveEvents,
            new() { TestMode = true }
        );
        // In test mode the language and settings panels stand over the main screen after launch
        // and must go before the button can be reached.
        player.Click("language/close");
        player.Click("settings/close");
        player.Click(button);
        // The tap's sound is heard only if the click above left nothing behind that swallows
        // input.
        player.Tap(300, 500);
        Assert.Contains("clicker-sound", player.Sounds);
    }

    [Fact]
    public void AReadoutSpellsItsAmountOutUntilItIsClickedAgainOrFourSecondsPass()
    {
        using var player = Player.Playing(Fixture.TutorialDone, game => game.Saved.PerClickCurrency.Value = 1_234_567);
        player.Click("main/balance");
        player.Click("main/balance");
        Assert.False(player.Sees("main/info"));

        // The four seconds start afresh with the second readout: opened at 3 seconds, it still
        // shows at 6, and is gone at 7.1. Had the first click's time counted on, it would have
        // closed at 4.
        player.Click("main/balance");
        player.Wait(3);
        player.Click("main/per-tap");
        player.Wait(3);
        Assert.EndsWith("$ 1,234,567", player.TextOf("main/info"));
        player.Wait(1.1);
        Assert.False(player.Sees("main/info"));
    }

    [Fact]
    public void ThePerTapReadoutSaysWhatATapPaysWhileMoneyIsDoubled()
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                game.Saved.PerClickCurrency.Value = 7;
                // The grant outlasts loading, so 7 reads as 14 at first. Waiting 61 seconds is
                // longer than the whole grant, which brings the plain 7 back.
                game.Ui.MainMenu.DoubleMoney.Grant(60);
            }
        );
        Assert.Equal("$ 14 /click", player.TextOf("main/per-tap"));
        player.Wait(61);
        Assert.Equal("$ 7 /click", player.TextOf("main/per-tap"));
    }

    [Theory]
    [InlineData("7", 0)]
    [InlineData("123450000000000000", 112.75f)]
    public void BoostedRatesStayOnOneLineAndBothAtOneSize(string perSecond, float perSecondBoost)
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                // AA stands for fifteen zeros, so this amount reads 123.45AA.
                game.Saved.PerClickCurrency.Value = BigInteger.Parse("123450000000000000");
                game.Saved.PerClickPercentCurrency.Add(112.75f, game.Now.AddHours(1));
                game.Saved.PerSecondCurrency.Value = BigInteger.Parse(perSecond);
                // In the first case the rate per second stays a bare 7 beside a long rate per tap,
                // which shows that the short text takes on the size the long one needs.
                if (perSecondBoost > 0)
                    game.Saved.PerSecondPercentCurrency.Add(perSecondBoost, game.Now.AddHours(1));
            }
        );
        Assert.Equal("$ 123.45AA + 112.75% /click", player.TextOf("main/per-tap"));
        var amounts = new[] { "main/per-second", "main/per-tap" }
            .Select(name => ((Readout)player.Require(name)).Amount)
            .ToList();
        // Distinct leaves one entry only if both readouts use the same size, and Single fails on
        // two.
        var size = Assert.Single(amounts.Select(amount => amount.Style.Size).Distinct());
        Assert.InRange(size, 18, 22);
        Assert.All(amounts, amount => Assert.False(amount.Overflows));
        // Measured at its own width, a text that wrapped onto a second line would be taller than
        // one and a half times its size.
        Assert.All(amounts, amount => Assert.InRange(amount.Measure(amount.Rect.Width).Y, size, 1.5f * size));
    }

    [Fact]
    public void ADotSwellsUntilItHasSurelyBeenSeenAndAgainEachTimeItComesBack()
    {
        // Eight seconds of loading, where ads are shown: longer than the dot swells.
        using var player = Player.Playing(Fixture.MidGame, game => game.NoAdPurchased.Value = false);
        var dot = player.Widgets.OfType<Badge>().Single(badge => badge.Name == "league-badge");
        for (var shown = 0; shown < 2; shown++)
        {
            Assert.True(Swells(1));
            player.Wait(5);
            // By now the dot has had about six seconds, so the swelling must be over, and two more
            // seconds may not show any.
            Assert.False(Swells(2));
            dot.Active = false;
            // A frame has to pass with the dot off, so that the game can notice it was gone before
            // it comes back.
            player.Frame();
            dot.Active = true;
        }

        bool Swells(double seconds)
        {
            var swelled = false;
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                player.Frame();
                // One frame at another scale is enough, since a pulsing dot passes through its
                // normal size as well.
                swelled |= dot.Scale != Vector2.One;
            }
            return swelled;
        }
    }

    [Theory]
    [InlineData(Fixture.NewPlayer, false, 1.5, 0)]
    [InlineData(Fixture.TutorialDone, true, 3, 2)]
    [InlineData(Fixture.TutorialDone, false, 8, 2)]
    public void LoadingTakesItsTimeAndCountsOnlyAReturningPlayersLaunch(
        Fixture fixture,
        bool adFree,
        double seconds,
        int launches
    )
    {
        using var player = Player.Playing(fixture, game => game.NoAdPurchased.Value = adFree);
        // Read straight after loading, the stage's time is the length of the loading itself: 1.5
        // seconds for a new player, 3 for a returning one without ads and 8 with them.
        Assert.Equal(seconds, player.Stage.Time, tolerance: 0.1);
        Assert.Equal(launches, player.Game.Saved.LaunchCounter.Value);
    }

    /// <summary>The desktop program shows this screen while it builds the game, and then goes on with the game's own.</summary>
    [Theory]
    [InlineData(Fixture.NewPlayer, "de-DE", null)]
    [InlineData(Fixture.LateGame, "fr-FR", "japanese")]
    [InlineData(Fixture.TutorialDone, "en-GB", "english")]
    public void TheLoadingScreenBeforeTheGameIsBuiltIsTheGamesFirstFrame(Fixture fixture, string locale, string? chosen)
    {
        using var player = new Player(new() { Locale = locale });
        player.Arrange(game =>
        {
            Fixtures.Write(fixture, game);
            // With no choice saved, the language has to come from the device's locale. The other
            // cases save one, and Japanese on a French device shows that the choice outranks the
            // locale.
            if (chosen is null)
                return;
            game.Ui.Language.FirstTimeDeviceLanguageCheck.Value = true;
            game.Ui.Language.CurrentLanguage.Value = chosen;
        });
        byte[]? early = null;
        // With frames of no length the loading screen cannot move on between the two pictures,
        // which are compared byte for byte.
        player.FrameSeconds = 0;
        player.Start(building => early = building.Stage.Renderer.Screenshot(building.Stage));

        Assert.Equal(early, player.Stage.Renderer.Screenshot(player.Stage));
        Assert.True(player.Sees("loading"));
    }

    [Fact]
    public void DamagedValuesAreLoggedAndReadAsTheirDefaults()
    {
        using var player = new Player();
        player.Arrange(game => Fixtures.Write(Fixture.TutorialDone, game));
        // The stray values go in after the fixture is written and before the launch that reads
        // them: a word for a number, a thirteenth month and a list length no save could hold. Each
        // must cost one warning and not the launch.
        player.Memory?.Commit(
            new Dictionary<string, PrefValue>
            {
                ["gamescore"] = PrefValue.Of("lots"),
                ["watchAdButtonDateTimedateTime.Month"] = PrefValue.Of(13),
                ["CartridgeMogulPerClickPercentCurrencyLength"] = PrefValue.Of(int.MaxValue),
            }
        );
        player.StartAndLoad();
        // The broken cooldown date falls back to its default, which leaves the button ready.
        Assert.True(player.CanClick("main/video"));
        Assert.Equal(3, player.Log.Messages.Count(message => message.Contains("unreadable")));
    }
}
