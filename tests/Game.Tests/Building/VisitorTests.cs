/*
 * Tests the visitors from two sides. Small repertoires, each built from one sound pattern with a
 * single flaw, must be refused by the content check, and the real ones are run in a late game to
 * show that visitors keep moving, that poses get used and that a blocked animation gives way. In
 * the game a visitor without a repertoire is still in the street, and its entrance then says what
 * it is doing.
 */
namespace CartridgeMogul.Tests;

public sealed class VisitorTests
{
    /// <summary>
    /// The sound entrance, which the traps vary: a walk to the spot and then the pose "stand".
    /// </summary>
    private static readonly WalkData ToTheSpot = new([VisitorPlace.Near], Random: ["stand"]);

    /// <summary>
    /// Pairs a piece of the expected message with a repertoire. An entrance whose Next is "arrive"
    /// leads back to itself, one at speed 0 covers no ground, and "sit" is no pose of this
    /// repertoire. A pose that blocks "stay" needs a fallback for it, and "stay" cannot be its own.
    /// </summary>
    public static TheoryData<string, RepertoireData> Traps =>
        new()
        {
            { "entrance never ends", Repertoire(ToTheSpot with { Random = null, Next = "stand" }) },
            { "entrance never ends", Repertoire(ToTheSpot with { Next = "arrive" }) },
            { "entrance never ends", Repertoire(ToTheSpot with { AlwaysSwap = true }) },
            { "gets nowhere", Repertoire(ToTheSpot with { Speed = 0 }) },
            { "one pose \"sit\"", Repertoire(ToTheSpot with { Random = ["sit"] }) },
            {
                "nothing to do",
                Repertoire(ToTheSpot) with
                {
                    Animations =
                    [
                        new(
                            "arrive",
                            [
                                ["arrive"],
                            ]
                        ),
                    ],
                }
            },
            { "no fallback", Repertoire(ToTheSpot, blocks: ["stay"]) },
            { "no fallback", Repertoire(ToTheSpot, blocks: ["stay"], fallback: "stay") },
            { "fallback of \"stay\" never ends", Repertoire(ToTheSpot, blocks: ["stay"], fallback: "arrive") },
            { "the street needs", Repertoire(ToTheSpot) with { Name = RepertoireData.Street } },
        };

    [Theory]
    [MemberData(nameof(Traps))]
    public void TheContentCheckRefusesARepertoireThatCouldHoldAVisitor(string problem, RepertoireData trap)
    {
        var refusal = Assert.Throws<InvalidDataException>(() => trap.Check(new(Player.Content, "trap", 0)));
        Assert.Contains(problem, refusal.Message);
    }

    [Fact]
    public void InAnHourEverybodyGetsAboutAndNobodySticks()
    {
        using var player = Player.Playing(Fixture.LateGame);
        // Four frames a second keep the simulated hour down to about 14,400 frames.
        player.FrameSeconds = 0.25f;
        var visitors = player.Game.Floors.Visitors.Visitors;
        // The empty text equals no real activity, so the first look at a visitor always counts as
        // a change.
        var lastChange = visitors.ToDictionary(visitor => visitor, _ => (Doing: "", At: 0));
        HashSet<string> seen = [];
        HashSet<Visitor> vanished = [];

        for (var second = 0; second < 3600; second++)
        {
            player.Wait(1);
            if (second % 50 == 0)
                player.Game.Floors.DeactiveAnimation();
            foreach (var visitor in visitors)
            {
                var (repertoire, pose) = (visitor.Repertoire, visitor.Repertoire?.Current ?? visitor.Entrance.Pose);
                var doing = $"{repertoire?.Data.Name ?? RepertoireData.Street} {pose.Data.Name}";
                if (doing != lastChange[visitor].Doing)
                    lastChange[visitor] = (doing, second);
                // The time counts from the last change of repertoire or pose, so 400 seconds in
                // one and the same pose fail the test.
                Assert.True(second - lastChange[visitor].At < 400, $"{visitor.Data.Name} is stuck in {doing}");
                // Add returns false for a visitor already in the set. One look at an inactive pose
                // is thus allowed, as between two poses, but a second in a row fails. Visitors in
                // the street may stay out of sight.
                if (repertoire is null || pose.Active)
                    vanished.Remove(visitor);
                else
                    Assert.True(vanished.Add(visitor), $"{visitor.Data.Name} has vanished in {doing}");
                seen.Add(doing);
            }
            Assert.InRange(visitors.Count(visitor => visitor.Repertoire?.Data.Name == "washroom"), 0, 1);
        }

        // The names are put together just as in `doing`, so a pose that no visitor was seen in
        // during the hour is left over and fails the test.
        var everything = RepertoireData
            .Load(Player.Content)
            .SelectMany(one => one.Poses, (one, pose) => $"{one.Name} {pose.Name}");
        Assert.Empty(everything.Except(seen));
    }

    [Fact]
    public void ABlockedAnimationGivesWayToItsFallbackAndIsTriedFirstAfterwards()
    {
        using var player = Player.Playing(Fixture.LateGame);
        var plumber = player.Game.Floors.Visitors.Visitors.Single(visitor => visitor.Data.Name == "plumber");
        player.FrameSeconds = 0.1f;

        // The plumber's wait for the fallback may be long, as it needs the blocking to happen by
        // itself. Once "fetch-parts" is over, the animation that was blocked, "clock-in", must
        // come before others.
        player.WaitUntil(() => plumber.Repertoire is { ForceAnimationActive: true }, atMostSeconds: 600);
        Assert.Equal("fetch-parts", plumber.Repertoire?.Current.Data.Name);
        player.WaitUntil(() => plumber.Repertoire?.Current.Data.Name != "fetch-parts");
        Assert.Equal("clock-in", plumber.Repertoire?.Current.Data.Name);
    }

    [Fact]
    public void NobodyCallsDuringTheFirstTutorial()
    {
        // A player without a fixture starts on an empty save, and so in the tutorial.
        using var player = new Player();
        player.StartAndLoad();
        player.Wait(2);
        Assert.All(
            player.Game.Floors.Visitors.Visitors,
            visitor => Assert.True(visitor.Repertoire is null && !visitor.Entrance.Pose.Active)
        );
    }

    [Fact]
    public void AStepOfTheStaffAndTheVisitorsAllocatesNothing()
    {
        using var player = Player.Playing(Fixture.LateGame, game => game.Ui.MainMenu.AutoClicker.GrantForGood());
        var floors = player.Game.Floors;
        // The first seconds may allocate for things made only once, so they pass before the count
        // begins.
        player.Wait(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 20; step++)
        {
            // The steps are called directly, because a whole frame would count the allocations of
            // everything else too. The comparison is exact: a single small object in twenty steps
            // fails it.
            floors.Work.FixedUpdate(FrameLoop.FixedStep);
            floors.Visitors.FixedUpdate(FrameLoop.FixedStep);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Builds two animations, "arrive" for the entrance and "stay" for afterwards. The blocks go on
    /// the pose "stand", and the fallback is where "stay" gives way to.
    /// </summary>
    private static RepertoireData Repertoire(WalkData entrance, string[]? blocks = null, string? fallback = null) =>
        new(
            "trap",
            [
                new(
                    "arrive",
                    [
                        ["arrive"],
                    ]
                ),
                new(
                    "stay",
                    [
                        ["stand"],
                    ],
                    ForceToAnimation: fallback
                ),
            ],
            [
                new("arrive", VisitorAct.Walk, VisitorPlace.Lift, Walk: entrance),
                new("stand", VisitorAct.Act, VisitorPlace.Near, Blocks: blocks),
            ],
            OnEnterAnimation: "arrive"
        );
}
