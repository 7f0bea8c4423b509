namespace CartridgeMogul.Workshop;

/// <summary>What a player does about ads and the till.</summary>
public static class AdBreaks
{
    /// <summary>A little more than the delay before the next ad is fetched.</summary>
    private const double PreloadSeconds = 0.6;

    extension(Player player)
    {
        public bool HasEarnedVideoReward => player.TextOf("ad/reward") == player.Game.Translate("Ads/rewardEarned");

        /// <summary>Clicks a button that asks for a video, sits through the video and closes it.</summary>
        public void WatchVideo(string button)
        {
            player.WaitUntil(() => player.Game.Ads.RewardedVideoAvailable(RewardedVideoKind.MagicTv), PreloadSeconds);
            player.Click(button);
            player.FinishVideo();
        }

        /// <summary>Sits through the video that is on the screen and closes it.</summary>
        public void FinishVideo()
        {
            player.WaitUntil(() => player.HasEarnedVideoReward);
            player.Click("ad/close");
        }

        /// <summary>Closes a full-screen ad if there is one, and tells whether there was.</summary>
        public bool DismissAd()
        {
            var shown = player.Sees("ad/close");
            if (shown)
                player.Click("ad/close");
            return shown;
        }

        /// <summary>Clicks an offer and says yes at the till.</summary>
        public void Buy(string button)
        {
            player.Click(button);
            player.Click("till/confirm");
        }
    }
}
