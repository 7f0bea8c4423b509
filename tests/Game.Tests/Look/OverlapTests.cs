namespace CartridgeMogul.Tests;

public sealed class OverlapTests
{
    [Fact]
    public void ARewardPaidOverACardRisesClearOfItsTitleAndTowardsTheBalance()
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
        Assert.True(heights[^1] > heights[0] && heights[0] >= title.Top - 10);
    }

    [Fact]
    public void ARewardOnTheMainScreenStillRisesFromTheMiddle()
    {
        using var player = Player.Playing(Fixture.MidGame);
        player.Game.Ui.CoinParticles.SendParticleToEndWithDelay(2_000_000);
        player.Frame();
        var start = player.Require("reward/amount").Bounds.Centre.Y;
        player.Wait(1.1);
        Assert.Equal(Stage.Height / 2, start, tolerance: 20);
        Assert.False(player.Sees("reward/amount"));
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
        Assert.Equal(3, banner.Count);
        var covered = missionsOpen
            ? [player.Require("missions/title")]
            : player.Require("main").Subtree(shownOnly: true).OfType<Widget>().Where(IsSideButton).ToList();
        Assert.NotEmpty(covered);
        foreach (var widget in covered)
            Assert.DoesNotContain(banner, line => line.Overlaps(widget.Bounds));
    }

    private static bool IsSideButton(Widget widget) =>
        widget is SideButton || widget.Parent is Button { Parent: SideButton } && widget is Label;
}
