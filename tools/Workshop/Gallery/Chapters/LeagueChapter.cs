/*
 * Opens the profile, then shows the league during a week, at its end with and without a prize, and
 * without a network. Time is moved by restarting or going away for a span, so the league's own
 * clock logic brings up each state. The helpers OpenLeague and ShowResult hold the steps that the
 * pictures share.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The leaderboard through a week, and the profile.</summary>
public sealed class LeagueChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        VisitProfile(tour);
        var player = tour.Play(Fixture.MidGame);
        // Credits 9,000 seconds of income, which is two and a half hours, and counts it for the
        // leaderboard.
        player.Game.Currency.UpdateCurrency(
            player.Game.Currency.TotalMoneyPerSecond * 9_000,
            true,
            false,
            forLeaderboard: true
        );
        player.Restart(TimeSpan.FromHours(5));
        OpenLeague(tour, player, "league-week");
        player.Click("league/info");
        tour.Snap("league-info");
        player.Click("league-info/close");
        player.Click("league/friends");
        tour.Snap("league-friends", settle: 1);
        player.Click("league/edit-name");
        tour.Snap("league-name");

        ShowResult(tour, "league-no-prize", earned: 0);
        // ShowResult returns its player, so the prize can be claimed in the same run that showed
        // it.
        ShowResult(tour, "league-prize", earned: BigInteger.Pow(10, 16)).Click("league-result/claim");
        tour.Snap("league-ended", settle: 2);
        OpenLeague(tour, tour.Play(Fixture.MidGame, options: new() { NetworkReachable = false }), "league-offline");
    }

    private static void VisitProfile(Tour tour)
    {
        // LeagueShare has already chosen the unlocked avatars, so one notification is reset to be
        // seen in the picture.
        var player = tour.Play(Fixture.MidGame, game => game.Ui.PlayerProfile.Avatars.ShowNotification[5].Reset());
        player.Click("main/profile");
        tour.Snap("profile-avatars");
        foreach (var page in new[] { "frames", "stats", "flag" })
        {
            player.Click($"profile/{page}");
            tour.Snap($"profile-{page}");
        }
    }

    private static void OpenLeague(Tour tour, Player player, string picture)
    {
        // The tour follows the player first, since the caller may have restarted it.
        tour.Follow(player).Game.Ui.Leaderboard.OnEnterAnimation();
        tour.Snap(picture, settle: 2);
    }

    private static Player ShowResult(Tour tour, string picture, BigInteger earned)
    {
        var player = tour.Play(Fixture.MidGame);
        // The week's earnings are set before leaving, because the result is worked out from them
        // on return.
        player.Game.Currency.LeaderboardWeekCurrency = earned;
        player.Minimise();
        // Seven days away cross the end of a week from any starting day.
        player.Away(TimeSpan.FromDays(7));
        player.Restore();
        player.WaitFor("league-result");
        tour.Snap(picture, settle: 1);
        return player;
    }
}
