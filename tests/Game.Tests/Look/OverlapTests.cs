/*
 * Measures the running game to check that texts, banners, hands, buttons and people keep clear of
 * each other. Each test brings about one crowded moment through a Player, samples it repeatedly
 * where things move, and compares rectangles. Text is measured by the lines it fills, through
 * Lines, and not by the box of its label. Several tests also assert that they found something to
 * compare, since a check for overlaps passes on an empty list.
 */
namespace CartridgeMogul.Tests;

public sealed class OverlapTests
{
    [Fact]
    public void ARewardPaidOverACardRisesClearOfItsTitleAndGoesWithTheCard()
    {
        using var player = Player.Playing(Fixture.MidGame);
        player.PressKey(Key.Escape);
        player.Wait(0.5);
        var title = player.Require("quit/title").Bounds;
        player.Game.Ui.CoinParticles.SendParticleToEndWithDelay(2_000_000);
        var heights = new List<float>();
        for (var step = 0; step < 9; step++)
        {
            player.Wait(0.1);
            var amount = player.Require("reward/amount").Bounds;
            Assert.False(amount.Overlaps(title), $"the amount at {amount} crosses the title at {title}");
            heights.Add(amount.Bottom);
        }
        // Heights grow upwards, so a larger Bottom is higher on the screen. The amount must end
        // above where it began, and begin no lower than 10 units under the top of the title.
        Assert.True(heights[^1] > heights[0] && heights[0] >= title.Top - 10);

        // The loop above found an amount on show for 0.9 seconds, so this one is still rising when
        // the card closes after 0.2. One frame later both must be gone.
        player.Game.Ui.CoinParticles.SendParticleToEndWithDelay(2_000_000);
        player.Wait(0.2);
        player.PressKey(Key.Escape);
        player.Frame();
        Assert.False(player.Sees("quit") || player.Sees("reward/amount"));
    }

    [Fact]
    public void ARewardOnTheMainScreenRisesAboveTheTapsAmountsAndBelowTheSideButtons()
    {
        using var player = Player.Playing(Fixture.MidGame);
        var tap = player.Game.ObjectPoolerCanvas.SpawnFromPool(ObjectPoolerCanvas.FloatingAmount, new(360, 640));
        var reach = float.MinValue;
        // The wait sits in the loop's step, so the first sample is taken at the moment of
        // spawning. The highest top of the six samples becomes the line that the reward must stay
        // above.
        for (var step = 0; step < 6; step++, player.Wait(0.05))
            reach = Math.Max(reach, Lines((Widget)tap!).Max(line => line.Top));
        var sideButtons = player.Require("main").Subtree(shownOnly: true).OfType<Widget>().Where(IsSideButton).ToList();
        player.Game.Ui.CoinParticles.SendParticleToEndWithDelay(2_000_000);
        for (var step = 0; step < 10; step++)
        {
            player.Wait(0.1);
            var amount = Lines(player.Require("reward/amount")).Single();
            // Bottom above reach keeps the reward clear of a tap's amount at any point of the
            // sampled rise, not just of where one happens to be now.
            Assert.True(amount.Bottom > reach, $"the amount at {amount} meets the taps' amounts, which reach {reach}");
            Assert.DoesNotContain(sideButtons, button => button.Bounds.Overlaps(amount));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheObjectiveBannerCoversNoSideButtonAndNoOpenCard(bool missionsOpen)
    {
        using var player = Player.Playing(Fixture.MidGame, game => MissionsShare.Begin(game, 5));
        if (missionsOpen)
            player.Click("main/missions");
        var chain = player.Game.Objectives;
        foreach (var row in chain.Rows.Take(3))
            player.Game.Ui.Notification.MissionComplete(row);
        player.Wait(0.5);
        var banner = player
            .Require("mission-banner")
            .Subtree(shownOnly: true)
            .OfType<Widget>()
            .Where(widget => widget.Name.StartsWith("line-"))
            .Select(line => line.Bounds)
            .ToList();
        // Three completed missions must give three lines; without this a banner that failed to
        // appear would pass.
        Assert.Equal(3, banner.Count);
        // With the card open only its title is compared, as the list of side buttons belongs to
        // the main screen.
        var covered = missionsOpen
            ? [player.Require("missions/title")]
            : player.Require("main").Subtree(shownOnly: true).OfType<Widget>().Where(IsSideButton).ToList();
        Assert.NotEmpty(covered);
        foreach (var widget in covered)
            Assert.DoesNotContain(banner, line => line.Overlaps(widget.Bounds));
    }

    [Theory]
    [InlineData("english")]
    [InlineData("russian")]
    [InlineData("french")]
    [InlineData("portuguese")]
    [InlineData("spanish")]
    public void TheEditorsTutorialLeavesTheTitleTheToolHintAndTheToolsInSight(string language)
    {
        using var player = Player.Playing(Fixture.MidGame);
        // Set before the editor opens. The languages differ in the length of their texts, and so
        // in where the lines reach.
        player.Stage.Texts.Language = language;
        player.OpenIconEditor();
        player.Click("icon-editor/help");
        var gestures = new HashSet<int>();
        player.FollowIconTutorial(step =>
        {
            var skip = player.Require("icon-tutorial/skip").Bounds;
            Assert.DoesNotContain(Lines(player.Require("icon-editor/title")), line => line.Overlaps(skip));
            // Steps without a hand have nothing more to compare, and returning early keeps them
            // out of the recorded gestures.
            if (player.Find("icon-tutorial/hint") is not { } hint)
                return;
            gestures.Add(step);
            var speech = player.Require("icon-tutorial").Subtree(shownOnly: true).OfType<GuideCard>().Single();
            Assert.DoesNotContain(Lines(player.Require("icon-editor/mode-hint")), line => line.Overlaps(speech.Bounds));
            Assert.DoesNotContain(
                player.Require("icon-editor/modes").Subtree(shownOnly: true).OfType<Button>(),
                tool => tool.Bounds.Overlaps(hint.Bounds)
            );
        });
        // Proves that the comparisons with the hand really ran, and at which steps. A step added
        // to the tutorial before one of these shifts the numbers.
        Assert.Equal([16, 20, 23, 29], gestures.Order());
    }

    [Fact]
    public void TheFeedbackMissionsHandPointsAtFeedbackAndLiesOverNothingElse()
    {
        using var player = Player.Playing(Fixture.MidGame, game => MissionsShare.Begin(game, 13));
        player.Click("main/missions");
        player.Click("missions/go-1");
        player.DismissAd();
        player.Wait(0.5);
        var hand = player.Require("settings/feedback-hint").Bounds;
        var feedback = player.Require("settings/feedback");
        // The centre of the hand must lie within 2 units of the button. The second half holds only
        // if the whole hand fits inside the button grown by 8, since the intersection then equals
        // the hand.
        Assert.True(
            feedback.Bounds.Inflate(2).Contains(hand.Centre) && feedback.Bounds.Inflate(8).Intersect(hand) == hand
        );
        Assert.DoesNotContain(Lines(((TextButton)feedback).Label), line => line.Overlaps(hand));
        var others = player.Require("settings").Subtree(shownOnly: true).OfType<TextButton>().Where(b => b != feedback);
        Assert.DoesNotContain(others, button => button.Bounds.Overlaps(hand));
    }

    [Fact]
    public void AFullStoreyHasNobodyInAnybodyElseAndRoomForItsVisitors()
    {
        const float halfWidth = 0.6f;
        // How far two outlines may run into each other at either side before it counts. Something
        // spanning 2.0 to 3.0 blocks only 2.16 to 2.84: a visitor at 1.5 reaches 2.1 and passes,
        // one at 1.6 reaches 2.2 and is a fault.
        const float brush = 0.16f;
        using var player = Player.Playing(Fixture.LateGame);
        var faults = new List<string>();
        foreach (var floor in player.Game.Floors.Floors)
        {
            // Active characters count on whatever layer they are, other things only on a layer
            // above the visitors'.
            var inTheWay = floor
                .Movables.Where(movable =>
                    movable.Body.Active && (movable.Body is Character || movable.Layer > Layers.Visitors)
                )
                .Select(movable => (movable.Name, Span: (movable.Bounds.Left, movable.Bounds.Right)))
                .ToList();
            var staff = floor.Movables.Where(movable => movable.Body is Character { Active: true }).ToList();
            foreach (var person in staff)
            {
                foreach (var (name, (left, right)) in inTheWay)
                {
                    var bounds = person.Bounds;
                    // The staff are in the list too, so the comparison of names keeps a person
                    // from being found standing in himself.
                    if (name != person.Name && left + brush < bounds.Right && bounds.Left < right - brush)
                        faults.Add($"on {floor.FloorType} {person.Name} stands in {name}");
                }
            }
            foreach (var spot in floor.Data.VisitorSpots)
            {
                // The floor may move a visitor away from the spot asked for, so the place it
                // returns is the one tested.
                var x = floor.ClearSpotNear(spot, halfWidth);
                foreach (
                    var (name, (left, right)) in inTheWay.Where(one =>
                        one.Span.Left + brush < x + halfWidth && x - halfWidth < one.Span.Right - brush
                    )
                )
                    faults.Add($"on {floor.FloorType} a visitor sent to {spot} stands at {x:0.00} in {name}");
            }
        }
        // Faults are gathered over all floors and reported together, so one run shows the whole
        // picture.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void TheAutoClickersAmountsRiseClearOfTheLiftsAndTheirStoreyNumbers()
    {
        using var player = Player.Playing(Fixture.MidGame, game => game.Ui.MainMenu.AutoClicker.GrantForGood());
        // The lift lies in the world and the amounts on the canvas, so its near edge is converted
        // before the two are compared.
        var lift = player.Stage.Camera.WorldToCanvas(new(StoreyGeometry.LiftX - 0.8f, 0)).X;
        var rightmost = float.MinValue;
        for (var step = 0; step < 40; step++, player.Wait(0.1))
        {
            foreach (var amount in player.Widgets.OfType<Label>().Where(label => label.Text.StartsWith('+')))
                rightmost = Math.Max(rightmost, Lines(amount).Max(line => line.Right));
        }
        // The lower bound also fails when no amount was seen at all, because rightmost would still
        // be float.MinValue.
        Assert.InRange(rightmost, Stage.Width / 2, lift);
    }

    /// <summary>
    /// Line bounds are relative to the label, and its global matrix brings them into the space of
    /// the other widgets' Bounds. The cast means that only a Label may be passed.
    /// </summary>
    private static IEnumerable<Rect> Lines(Widget label) =>
        ((Label)label).LineBounds.Select(line => line.Transform(label.GlobalMatrix));

    /// <summary>
    /// Besides the button itself this takes in the labels on it, found as children of a Button
    /// directly inside a SideButton, so that text reaching past the button is tested too.
    /// </summary>
    private static bool IsSideButton(Widget widget) =>
        widget is SideButton || widget.Parent is Button { Parent: SideButton } && widget is Label;
}
