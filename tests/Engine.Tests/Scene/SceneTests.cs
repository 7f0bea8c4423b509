/*
 * Drives an empty stage frame by frame and checks how nodes, routines, tweens, colliders, pictures
 * and drawing behave together. The base class builds a fresh stage for each test, and its Run
 * steps that stage by 1/60 second, so time passes only when a test asks. Callbacks append words to
 * one log, whose order the tests compare; the drawing tests count calls on a probe node instead.
 */
namespace CartridgeMogul.Tests;

public sealed class SceneTests : TestStage
{
    private readonly List<string> log = [];

    [Fact]
    public void HidingAParentStopsRoutinesBelowItButNotTweens()
    {
        var parent = Stage.World.Add(new Node());
        var child = parent.Add(new Node());
        child.Hidden += () => log.Add("hidden");
        child.Shown += () => log.Add("shown");
        new Routine(child).After(0.1f, () => log.Add("routine"));
        child.MoveTo(new(3, 0), 0.2f).OnComplete(() => log.Add("tween"));

        // Off and on again with no frame between still ends the routine, which was due at 0.1 s.
        // The tween takes 0.2 s, 12 of the 20 frames.
        parent.Active = false;
        parent.Active = true;
        Run(20);

        Assert.Equal(["hidden", "shown", "tween"], log);
        Assert.Equal(new(3, 0), child.Position);
    }

    [Fact]
    public void CallbacksMayRemoveTheirOwnNodeWithoutASiblingBeingPassedOver()
    {
        var parent = Stage.World.Add(new Node());
        var leaver = parent.Add(new Node());
        var sibling = parent.Add(new Node());
        // Destroying itself here takes the node out of the parent's children while the parent is
        // going through them; a plain walk by index would skip the sibling.
        leaver.Hidden += leaver.Destroy;

        parent.Active = false;

        Assert.False(sibling.IsShown);
    }

    [Fact]
    public void WhoeverLeavesDuringAFrameIsNotCalledInItAndWhoeverJoinsIsCalledFromTheNext()
    {
        var (first, second, third) = (new Caller("first", log), new Caller("second", log), new Caller("third", log));
        Stage.World.Add(first);
        Stage.World.Add(second);
        first.Then = () =>
        {
            second.Active = false;
            Stage.World.Add(third);
        };
        Run();
        first.Then = () => second.Active = true;
        Run();
        first.Then = null;
        Run();
        // Frame 1: second has left and third has just joined. Frame 2: second is back but has to
        // wait. Frame 3: second follows third, as rejoining puts it last.
        Assert.Equal(["first", "first", "third", "first", "third", "second"], log);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 47f)]
    [InlineData(0.25f)]
    public void ALoopingRoutineKeepsItsBeatAtAnyFrameRate(float frame)
    {
        var beats = 0;
        new Routine(Stage).Start(Beat());
        // Stopping just short of 10 keeps rounding in the summed time from adding a frame.
        while (Stage.Time < 9.999)
            Stage.Advance(frame);
        // Beats at 0, 0.1 and on to 10.0 s make 101. Each wait must count from when the last was
        // due, not from the frame that noticed it: at 1/47 s, waits rounded up to 5 frames would
        // give 95.
        Assert.Equal(101, beats);

        IEnumerator<Wait> Beat()
        {
            while (true)
            {
                beats++;
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    [Fact]
    public void ARoutineThatRestartsItselfDropsItsOldRun()
    {
        var routine = new Routine(Stage);
        routine.Start(Job("first"));
        Run(30);
        Assert.Equal(["first", "second", "second ends"], log);

        IEnumerator<Wait> Job(string name)
        {
            log.Add(name);
            // This replaces the run that is still executing. Its step goes on to the yield below,
            // but that wait is dropped, so "first ends" is never logged.
            if (name == "first")
                routine.Start(Job("second"));
            yield return Wait.Seconds(0.1f);
            log.Add(name + " ends");
        }
    }

    [Fact]
    public void AKilledTweenNeverCompletesAndAnInstantOneDoesInTheNextFrame()
    {
        var node = Stage.World.Add(new Node());
        node.FadeTo(0, 0.1f).WithId("fade").OnComplete(() => log.Add("killed"));
        node.ScaleTo(2, 0).OnComplete(() => log.Add("instant"));
        Stage.Tweens.KillId("fade");
        // Even a tween of no length waits for a frame, so OnComplete can still be chained to it.
        Assert.Empty(log);
        Run();
        Assert.Equal(["instant"], log);
        Run(30);
        // 30 frames outlast the 0.1 s fade: the killed tween stayed silent and left alpha alone,
        // and the instant one didn't repeat.
        Assert.Equal((1, 1f), (log.Count, node.Alpha));
    }

    [Fact]
    public void ReparentingCanKeepThePlaceUnderAMirroredAndTurnedParent()
    {
        var parent = Stage.World.Add(
            new Node
            {
                Position = new(2, 1),
                Scale = new(-2, 1),
                Rotation = 90,
            }
        );
        var node = Stage.World.Add(new Node { Position = new(5, 5) });
        // The offset of (3, 4) from the parent must be carried back through its turn and its
        // mirrored, uneven scale; hence the tolerance for rounding.
        node.SetParent(parent, keepPlace: true);
        Assert.True(Vector2.Distance(new(5, 5), node.GlobalPosition) < 1e-4);
    }

    [Fact]
    public void TriggersFollowAContactAndPointsFindTheFrontmostCollider()
    {
        var unit = Rect.Around(Vector2.Zero, Vector2.One);
        var front = Stage.World.Add(new Node { SortingOrder = 2 }).Attach(new BoxCollider(unit));
        var back = Stage.World.Add(new Node { SortingOrder = 1 }).Attach(new BoxCollider(unit));
        Assert.Same(front, Stage.Colliders.At(Vector2.Zero));

        // With back off, front is the one collider left on the trigger, so moving it away ends the
        // contact.
        back.Enabled = false;
        var trigger = Stage.World.Add(new Node()).Attach(new BoxTrigger(unit));
        trigger.Began += _ => log.Add("began");
        trigger.Stayed += _ => log.Add("stayed");
        trigger.Ended += _ => log.Add("ended");
        Run(4);
        front.Node.Position = new(3, 0);
        Run(4);
        Assert.Equal(["began", "stayed", "ended"], log.Distinct());
    }

    [Fact]
    public void ACapturedWidgetComesBackAsAPictureFromItsPngOrItsPixelsAndRubbishDoesNot()
    {
        var image = Stage.Canvas.Add(new Image("red"));
        Assert.True(Stage.Pictures.AddPng("copy", Stage.Renderer.Capture(image, width: 200)));
        // Reusing a taken name lets the size check show that a failed add leaves the old picture
        // alone. Its 200 by 100 follows from the 96 by 48 source.
        Assert.False(Stage.Pictures.AddPng("copy", [1, 2, 3]));
        Assert.False(Stage.Pictures.AddSvg("copy", [1, 2, 3]));
        Assert.Equal(new(200, 100), Stage.Pictures.SizeOf("copy"));

        // Its pixels are copied: the picture outlives them, and shows as the one read back from a PNG does.
        using (var pixels = Stage.Renderer.CapturePixels(image, width: 200))
            Stage.Pictures.AddPixels("kept", pixels);
        Assert.Equal(new(200, 100), Stage.Pictures.SizeOf("kept"));
        image.Picture = "copy";
        var fromPng = Stage.Renderer.Capture(image, width: 200);
        image.Picture = "kept";
        Assert.Equal(fromPng, Stage.Renderer.Capture(image, width: 200));
    }

    [Fact]
    public void AWorldNodeWhoseExtentIsOutOfSightIsPassedOverWithAllUnderIt()
    {
        var extent = Rect.Around(Vector2.Zero, new(2, 2));
        Pen[] pens = [new(), new(), new()];
        // In sight, moved far off, and in sight only as its own turn and stretch bring it back.
        Stage.World.Add(new Node { Extent = extent }).Add(new Node()).Add(pens[0]);
        Stage.World.Add(new Node { Position = new(400, 0), Extent = extent }).Add(pens[1]);
        Stage
            .World.Add(
                new Node
                {
                    Position = new(-9, 0),
                    Scale = new(-4, 1),
                    Extent = extent,
                }
            )
            .Add(pens[2]);

        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(360, 640));
        Stage.Renderer.Draw(Stage, surface.Canvas, new(360, 640));
        // The pens set no extent of their own; the node above decides, even two levels up as for
        // the first.
        Assert.Equal([1, 0, 1], pens.Select(pen => pen.Draws));
    }

    [Fact]
    public void WhatAnOpaqueWidgetCoversIsNotDrawnWhileItIsShownAndOpaque()
    {
        var pen = Stage.World.Add(new Pen());
        var cover = Stage.Canvas.Add(new Box(Colour.Black).Fill());
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(360, 640));
        Action[] changes =
        [
            () => { },
            () => cover.Opaque = true,
            () => cover.Active = false,
            () => cover.Active = true,
            () => cover.Opaque = false,
        ];
        var draws = new List<int>();
        foreach (var change in changes)
        {
            change();
            Stage.Renderer.Draw(Stage, surface.Canvas, new(360, 640));
            draws.Add(pen.Draws);
        }
        // Draws adds up, so a repeated number means the pen was skipped. A black fill alone
        // doesn't hide it: the first draw counts because Opaque isn't set yet.
        Assert.Equal([1, 1, 2, 2, 3], draws);
    }

    private sealed class Pen : Node
    {
        public int Draws { get; private set; }

        protected internal override void Draw(Painter painter) => Draws++;
    }

    /// <summary>
    /// Logs before running Then, so its own name stands ahead of whatever Then sets off.
    /// </summary>
    private sealed class Caller(string name, List<string> log) : Node(name), IUpdatable
    {
        public Action? Then { get; set; }

        public void Update(float seconds)
        {
            log.Add(Name);
            Then?.Invoke();
        }
    }
}
