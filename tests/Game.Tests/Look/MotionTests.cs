/*
 * Steps a player's clock and reads position, scale, turn or picture at chosen moments of each
 * motion. xUnit creates the class anew for each test, so the shared player starts fresh and is
 * disposed of afterwards. Widgets go onto the canvas through Shown, while the background, boat and
 * snow go into the world. The waits are tied to the lengths of the motions, so a change of pace
 * there has to be matched here.
 */
namespace CartridgeMogul.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly Player player = Player.Playing(Fixture.TutorialDone);

    public void Dispose() => player.Dispose();

    [Fact]
    public void ASlideInShownAgainInFlightStillEndsWhereItBelongs()
    {
        var home = new Vector2(30, 40);
        var node = Shown(new Widget { Position = home }.With(new UITweenOnEnter()));
        player.Wait(0.1);
        Assert.NotEqual(home, node.Position);

        // Hiding and showing it in mid-flight starts the slide from a place that is not home. A
        // tween that took its current position for its goal would then miss (30, 40).
        node.Active = false;
        node.Active = true;
        player.Wait(1);
        Assert.Equal((home, Vector2.One), (node.Position, node.Scale));
    }

    [Fact]
    public void APulseSwellsAndRestsAtFullSizeWhenSwitchedOff()
    {
        var pulse = new UITweenInOut();
        var node = Shown(new Widget().With(pulse));
        player.Wait(0.2);
        Assert.Equal(1.5, node.Scale.X, tolerance: 0.02);

        pulse.ToggleTween(false);
        player.Wait(0.2);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void APulseThatSettlesRestsOnceItHasSwelledThatOftenAndSwellsAgainWhenShownAgain()
    {
        var node = Shown(new Widget().With(UITweenInOut.Gentle(pulses: 2)));
        // The second pass shows that the count of pulses starts again with each showing.
        for (var shown = 0; shown < 2; shown++)
        {
            player.Wait(0.45); // Swelled the most, in the first pulse.
            Assert.Equal(1.06, node.Scale.X, tolerance: 0.01);
            // The waits add up to 0.45, 1.5 and 2.55 seconds. The first two meet the peaks of the
            // two pulses, and the last falls where a third peak would be, so a scale of 1 there
            // proves that it has settled.
            player.Wait(1.05);
            Assert.Equal(1.06, node.Scale.X, tolerance: 0.01);
            player.Wait(1.05);
            Assert.Equal(Vector2.One, node.Scale);
            node.Active = false;
            node.Active = true;
        }
    }

    [Fact]
    public void RaysTurnAtTheirPaceInWholeDegreesAndComeRoundEveryThirty()
    {
        var rays = Shown(Flourishes.Rays(300));
        var turns = new HashSet<float>();
        for (var second = 1; second <= 4; second++)
        {
            player.Wait(1);
            // The turn runs at -14 degrees a second and wraps every 30. After two seconds -28
            // shows as 2, and 2 + 28 = 30 leaves a remainder of 0. The tolerance of 1 allows for
            // rounding to whole degrees.
            Assert.Equal(0, Math.IEEERemainder(rays.Turn + 14 * second, 30), tolerance: 1);
            turns.Add(rays.Turn);
        }
        // The motion must show in Turn alone, with the node's own scale and rotation untouched.
        Assert.Equal(Vector2.One, rays.Scale);
        Assert.Equal(0, rays.Rotation);
        // Either way of upright, so that a turn one way comes from the mirror of the same turn the other.
        Assert.All(turns, turn => Assert.InRange(turn, -15, 14));
        Assert.Contains(turns, turn => turn > 0);
        Assert.All(turns, turn => Assert.Equal(MathF.Round(turn), turn));
    }

    [Fact]
    public void APopInWaitsOutItsDelayAndAButtonBouncesWhenClicked()
    {
        var pop = new UITweenOut();
        var button = Shown(new Button("pop").Inactive().With(pop).With(new UITweenInteraction()));
        pop.OnInitialise(startDelay: 1);
        // 0.9 seconds is still inside the delay of 1, and the next wait ends at 1.4, when the pop
        // must be complete.
        player.Wait(0.9);
        Assert.Equal(0, button.Scale.X);
        player.Wait(0.5);
        Assert.Equal(1, button.Scale.X);

        button.Click();
        // No frame runs between the click and this check, so the shrink has to happen within the
        // click itself.
        Assert.Equal(0.8f, button.Scale.X);
        player.Wait(0.4);
        Assert.Equal(1, button.Scale.X);
    }

    [Fact]
    public void AnElementHidesByItselfButOneThatWaitsOnAPurchaseOnlyOnceTheFocusIsLost()
    {
        var plain = Shown(new Widget().With(new DeactiveElement(player.Game.Life)));
        var waiting = Shown(new Widget().With(new DeactiveElement(player.Game.Life, iap: true)));
        player.Wait(1.1);
        Assert.Equal((false, true), (plain.Active, waiting.Active));

        // The first wait has already outlasted the plain element's time, so losing the focus is
        // the only thing that changes for the one still waiting.
        player.Session.SetFocus(false);
        player.Wait(1.1);
        Assert.False(waiting.Active);
    }

    [Fact]
    public void ACountdownShownAgainStartsOverAndEndsOnce()
    {
        var ended = 0;
        var circle = Shown(new LoadingCircleTimer().Named("circle"));
        circle.Finished += () => ended++;
        player.Wait(2);
        Assert.Equal("1", player.TextOf("circle"));

        circle.Active = false;
        circle.Active = true;
        Assert.Equal("3", player.TextOf("circle"));
        // Four seconds have now passed since the first showing but only two since the second, so
        // an end here would mean that the first countdown was still running. The next 1.1 seconds
        // complete the three of the second.
        player.Wait(2);
        Assert.Equal(0, ended);
        player.Wait(1.1);
        Assert.Equal((1, false), (ended, circle.Active));
    }

    /// <summary>
    /// With no pictures the three samples are joined as empty text, which leaves just the two
    /// separating spaces. With two, the second of the array is seen first.
    /// </summary>
    [Theory]
    [InlineData(0, "  ")]
    [InlineData(1, "ui/coin ui/coin ui/coin")]
    [InlineData(2, "ui/key ui/coin ui/key")]
    public void TheBackgroundTakesTurnsHoweverFewItsPictures(int count, string expected)
    {
        ImmutableArray<string> pictures = ["ui/coin", "ui/key"];
        var sprite = player.Stage.World.Add(new Sprite().With(new BackgroundHandler(pictures[..count])));
        // Long frames keep the three waits of 21 seconds down to 42 frames each.
        player.FrameSeconds = 0.5f;
        List<string?> seen = [];
        while (seen.Count < 3)
        {
            seen.Add(sprite.Picture);
            player.Wait(21);
        }
        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void TheBoatCrossesBowFirstAndThenWaitsOutOfSight()
    {
        var boat = player.Stage.World.Add(new Node().With(new TweenBoat()));
        player.Wait(2);
        // Both expected places are multiples of the scale, so they follow the boat's size and swap
        // sides if it is mirrored. This one is met in motion and has a tolerance; the resting
        // place is exact.
        Assert.Equal(6 * boat.Scale.X, boat.Position.X, tolerance: 0.2);
        player.Wait(5);
        Assert.Equal(-8 * boat.Scale.X, boat.Position.X);
    }

    [Fact]
    public void SnowKeepsFallingWithoutMakingNewFlakes()
    {
        var snow = player.Stage.World.Add(new SnowParticleHandler());
        var flakes = snow.Count();
        player.FrameSeconds = 0.1f;
        player.Wait(30);
        Assert.Equal(flakes, snow.Count());
        // An unchanged count alone would also pass if the snow had stopped, so an active flake
        // below zero is required as well.
        Assert.Contains(snow, flake => flake is { Active: true, Position.Y: < 0 });
    }

    /// <summary>
    /// Returns the widget under its own type, so that a test can go on to use members such as Click
    /// or Finished.
    /// </summary>
    private T Shown<T>(T widget)
        where T : Widget => player.Stage.Canvas.Add(widget);
}
