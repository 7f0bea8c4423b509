/*
 * Follows a game's downloads and reviews while time passes in a simulated player. Tests set
 * levels, timers or saved strings directly, let frames run with `Wait`, and then read the stored
 * records or the statistics screen. Restarts separate what is saved from what is only held in
 * memory. The records belong to the running game, so they are looked up again after a restart.
 */
namespace CartridgeMogul.Tests;

public sealed class GameStatisticsTests
{
    [Fact]
    public void DownloadsGrowOnlyInPlayAndAreCountedWhenTheStatisticsOpen()
    {
        using var player = Player.Playing(Fixture.MidGame);
        player.Game.Data.GameTabDatas[2].Counter = default;
        player.Wait(10.5);
        player.Restart(TimeSpan.FromHours(2));
        var game = player.Game.Data.GameTabDatas[2];
        // Only the 10.5 seconds of play may count. Two hours of growth at that pace would land far
        // above 60.
        Assert.InRange(game.Downloads.Value, 30, 60);
        // `LastDownloads` stays at 0 until the statistics are opened, and then takes the total
        // shown there.
        Assert.Equal(0, game.LastDownloads.Value);
        Assert.Equal(0, player.Game.Data.GameTabDatas[14].Downloads.Value);

        player.Click("main/manage");
        player.Click("games/stats-2");
        var total = int.Parse(player.TextOf("statistics/downloads"));
        Assert.Equal(total, game.LastDownloads.Value);
        Assert.Equal($"{total - total * game.Row.UninstallRatio / 100}", player.TextOf("statistics/active-users"));
    }

    [Fact]
    public void ReviewsFillTheirSlotsAndAnAnswerFreesOneAndPays()
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game => game.Tutorial.GameStatsTutorialDone.Value = true
        );
        var record = player.Game.Data.GameTabReviewDatas[0];
        player.FrameSeconds = 0.1f;
        player.Click("main/manage");
        // This is 105 seconds, longer than the five slots need, so the count also shows that full
        // slots take no further review.
        player.Wait(15 * 7);
        Assert.Equal(GameReviewHandler.SlotCount, record.Reviews.Length);
        Assert.All(record.Reviews, review => Assert.InRange(review.Stars, 3, 5));
        Assert.True(player.Sees("games/news-0"));

        player.Click("games/stats-0");
        player.Click("statistics/reviews");
        // Income is switched off so that the balance can change only by the reward, which is a
        // two-hundredth of it.
        player.Game.Currency.DisableMoneyPerSecond();
        var (second, balance) = (player.TextOf("statistics/text-1"), player.Game.Currency.Currency);
        player.Click("statistics/like-0");
        Assert.Equal(balance + balance / 200, player.Game.Currency.Currency);
        // Answering the first review moves the others up one slot, so the last slot is the one
        // that becomes empty.
        Assert.Equal(second, player.TextOf("statistics/text-0"));
        Assert.False(player.Sees("statistics/review-4"));

        player.WaitFor("statistics/review-4", atMostSeconds: 16);
        player.Click("statistics/close");
        Assert.False(player.Sees("games/news-0"));
        var held = record.Reviews;
        player.Restart();
        Assert.Equal<Review>(held, player.Game.Data.GameTabReviewDatas[0].Reviews);
    }

    [Fact]
    public void UpdatesSetThePaceOfReviews()
    {
        using var player = Player.Playing(Fixture.TutorialDone, game => game.Saved.Currency.Value = 5000);
        player.Click("main/manage");
        // The waiting time between reviews grows by 2 seconds with each update; the 5000 set above
        // pays for all three purchases.
        foreach (var seconds in new[] { 10, 12, 14 })
        {
            player.Click("games/buy-0");
            Assert.Equal(seconds, player.Game.Data.GameTabReviewDatas[0].SavedReviewsTime.Value);
        }
    }

    [Fact]
    public void ReviewsFollowTheLaunchAndPaceInTheSaveFromTheFrameTheyChange()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var (game, record) = (player.Game.Data.GameTabDatas[1], player.Game.Data.GameTabReviewDatas[1]);
        player.Wait(5);
        record.SavedReviewsTime.Value = 3;
        game.Level.Value = 1;
        // The 5 seconds before the launch must not count: at 2.9 seconds of the 3 nothing is
        // written, and at 3.1 the first review is there.
        player.Wait(2.9);
        Assert.Empty(record.Reviews);
        player.Wait(0.2);
        Assert.Single(record.Reviews);

        record.SavedReviewsTime.Value = 1;
        player.Wait(1.1);
        Assert.Equal(2, record.Reviews.Length);
        // Level 0 means the game is not launched, which stops new reviews but keeps those already
        // written.
        game.Level.Value = 0;
        player.Wait(5);
        Assert.Equal(2, record.Reviews.Length);
    }

    [Fact]
    public void NothingIsWrittenOverASaveThatIsComingFromTheCloud()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var (game, reviews) = (player.Game.Data.GameTabDatas[0], player.Game.Data.GameTabReviewDatas[0]);
        // While this flag is set, neither the passing frames nor minimising may change the three
        // values, or they would overwrite the save about to arrive.
        player.Game.Currency.CloudDataAvailable = true;
        game.Downloads.Value = 777;
        reviews.TimeProgress.Value = 1;
        player.Wait(20);
        player.Minimise();
        Assert.Equal((777, 1, 0), ((int)game.Downloads.Value, reviews.TimeProgress.Value, reviews.Reviews.Length));
    }

    [Fact]
    public void DamagedReviewListsLoseOnlyTheDamagedEntries()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var record = player.Game.Data.GameTabReviewDatas[0];
        record.SavedReviewsNameIndex.Value = "7,x,9,10";
        record.SavedReviewsStar.Value = "5,4,8";
        record.SavedReviewsIndex.Value = "1,2,3,4";
        // The three lists are matched by position. The second entry has no readable name, the
        // third has 8 stars where 5 is the limit, and the fourth has no star at all, so only name
        // 7 with 5 stars and text 1 is left.
        Assert.Equal(new Review(7, 5, 1), Assert.Single(record.Reviews));
    }
}
