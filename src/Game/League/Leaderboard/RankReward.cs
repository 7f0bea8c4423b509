/*
 * Shows the result of the week and pays its prize. Video, Claim and Okay drive it: a redeemed
 * video doubles the prize and shows the dialog again, Claim grants it, and both Claim and Okay
 * finish in CloseTheWeek, which resets the league.
 */
namespace CartridgeMogul.League;

/// <summary>Tells the player their final rank, and pays what it won, doubled if they watch a video.</summary>
public sealed class RankReward : Handler
{
    private readonly LeagueResultView view;
    private readonly VideoRequest video;
    /// <summary>
    /// The multiplier of the prize: 1 at first, 2 after a video, and back to 1 when the week is
    /// closed.
    /// </summary>
    private int rewardAmount = 1;

    public RankReward(GameManager game)
        : base(game)
    {
        view = game.Mount(new LeagueResultView());
        video = new(game, RewardedVideoKind.DoubleReward);
        view.Video.Clicked += video.Show;
        view.Claim.Clicked += OnClickResultLeaderboardClaimButton;
        view.Okay.Clicked += CloseTheWeek;
    }

    private LeagueWeek Week => Game.LeaderboardData.Week;
    /// <summary>
    /// Worked out afresh on each read, so it follows the multiplier. Null if the rank has no reward
    /// or the reward no perk.
    /// </summary>
    private Perk? Won => Week.PlayerReward?.Perk?.Times(rewardAmount);

    public Prize Describe(Perk perk)
    {
        return perk.Kind switch
        {
            PerkKind.PerTap => Boost("league/prize-per-click", "Leaderboard/perClickPrize"),
            PerkKind.PerSecond => Boost("league/prize-per-second", "Leaderboard/perSecondPrize"),
            _ => new("league/prize-cash", Game.Stage.Texts.Format("Leaderboard/cashPrize", perk.Percent)),
        };

        Prize Boost(string picture, string key) =>
            new(picture, Game.Stage.Texts.Format(key, perk.Percent, perk.Seconds / 60));
    }

    public void ShowLeaderboardRewardUI()
    {
        // The video is offered once at most, since a doubled prize no longer has a multiplier of
        // 1.
        view.Video.Active = rewardAmount == 1 && Week.PlayerReward is { WatchAd.Value: true };
        view.Show(Week.PlayerRank, Won is { } perk ? Describe(perk) : null);
    }

    public void OnAdSuccessful()
    {
        if (!video.Redeem())
            return;
        rewardAmount = 2;
        ShowLeaderboardRewardUI();
    }

    private void OnClickResultLeaderboardClaimButton()
    {
        // Granting and reporting come before CloseTheWeek, because both read the rank or reward of
        // the week it resets.
        if (Won is { } perk)
            Game.Grant(perk);
        Game.Analytics.SendEvent($"leaderboard_rank_{Week.PlayerRank}");
        CloseTheWeek();
    }

    private void CloseTheWeek()
    {
        video.Cancel();
        rewardAmount = 1;
        Game.LeaderboardData.ResetLeaderboard();
        Play(AudioClipType.ButtonSound);
        view.Hide();
    }
}
