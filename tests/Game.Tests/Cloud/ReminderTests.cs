/*
 * Checks which reminders the game hands to the host when it is minimised, and that restoring or
 * quitting leaves none there. The tests set dates in the saved game, minimise, let time pass with
 * Away, restore, and minimise again to see what the absence changed. HoursAhead turns the schedule
 * into whole hours from the game's present, in the order scheduled.
 */
namespace CartridgeMogul.Tests;

public sealed class ReminderTests
{
    [Fact]
    public void FiveAreScheduledWhileMinimisedAndNoneOtherwise()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var game = player.Game;
        game.Saved.PassiveIncomeFullDate.Value = game.Now.AddHours(2);
        game.LeaderboardData.LeaderboardEndDay.Value = game.Now.AddHours(10);
        game.IconBundles.NextSaleDate.Value = game.Now.AddHours(9);
        game.IconBundles.IconBudlePackName.Value = "Snacks";

        player.Minimise();
        // The league ends in 10 hours and its reminder comes at 4, so it is due 6 hours before the
        // end. The 2 and the 9 follow the passive income and sale dates set above.
        Assert.Equal([2, 24, 72, 4, 9], HoursAhead(player));
        Assert.Equal("\"Snacks\" is on sale! Check it out!", player.Host.Scheduled[^1].Text);
        player.Restore();
        Assert.Empty(player.Host.Scheduled);
        player.Quit();
        Assert.Empty(player.Host.Scheduled);
    }

    [Fact]
    public void TheWordsMoveOnOnlyAfterAReminderFellDueAndSurviveABadIndex()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.Game.Reminders.OneDay.SubtitleKeyNumber.Value = 40;

        // Each call notes the wording on show and only then spends its hours away. The bad index
        // 40 gives wording 1; one hour is too short for the one-day reminder, so 1 stays; each 25
        // hours moves it on, to 2, to 3 and back to 1.
        int[] wordings = [.. ((int[])[1, 25, 25, 25, 0]).Select(WordingBeforeHoursAway)];

        Assert.Equal([1, 1, 2, 3, 1], wordings);

        int WordingBeforeHoursAway(int hours)
        {
            player.Minimise();
            // The texts are copied before Restore, which empties the host's schedule.
            var shown = player.Host.Scheduled.ConvertAll(reminder => reminder.Text);
            player.Away(TimeSpan.FromHours(hours));
            player.Restore();
            return Enumerable
                .Range(1, 3)
                .Single(n => shown.Contains(player.Game.Translate($"oneDayNotificationSubtitle{n}")));
        }
    }

    /// <summary>
    /// The calls fall 6 and 4 hours before the end. With 8 hours left and 1 away, 7 remain and the
    /// first is due in 1. After 3 away, 5 remain and the first has fallen due, so the second is not
    /// scheduled. Starting with 5 left, only the second fits, in 1 hour; with 3 left, neither does.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 1)] // back before the first call, which still stands
    [InlineData(8, 3, null)] // the first was shown, so the second is dropped
    [InlineData(5, 0, 1)] // too late for the first
    [InlineData(3, 0, null)]
    public void ALeaguesEndIsAnnouncedOnce(int hoursLeft, int hoursAway, int? thenDueIn)
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.Game.LeaderboardData.LeaderboardEndDay.Value = player.Game.Now.AddHours(hoursLeft);
        player.Minimise();
        player.Away(TimeSpan.FromHours(hoursAway));
        player.Restore();
        // Passive income that is full in three seconds gets no reminder, which keeps its entry out
        // of the expected list.
        player.Game.Saved.PassiveIncomeFullDate.Value = player.Game.Now.AddSeconds(3);

        player.Minimise();

        Assert.Equal(thenDueIn is { } hours ? [24, 72, hours] : [24, 72], HoursAhead(player));
    }

    [Fact]
    public void ANoSilencesThemUntilTheSwitchIsTurnedOn()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        player.Game.Ui.PassiveIncome.NotificationAlert.OnEnterAnimation();
        player.ClickWhenReady("notifications/close");
        player.ClickWhenReady("main/settings");

        // The first pass sees the refusal from the closed alert. The click that ends each pass
        // flips the switch for the next one.
        foreach (var expected in (bool[])[false, true, false])
        {
            player.Minimise();
            Assert.Equal(expected, player.Host.Scheduled.Count > 0);
            player.Restore();
            player.ClickWhenReady("settings/notifications");
        }
    }

    private static int[] HoursAhead(Player player) =>
        [
            .. player.Host.Scheduled.Select(reminder =>
                (int)Math.Round((reminder.LocalTime - player.Game.Now).TotalHours)
            ),
        ];
}
