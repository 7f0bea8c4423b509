namespace CartridgeMogul.Monetisation;

/// <summary>A feature's wish for a rewarded video. Everybody hears of every video that ends; this tells whose it was.</summary>
public sealed class VideoRequest(GameManager game, RewardedVideoKind kind)
{
    private bool videoAdActive;

    public void Show()
    {
        videoAdActive = true;
        game.Ads.ShowRewardedVideo(kind);
    }

    /// <summary>True, once, if the video that has just ended was asked for here.</summary>
    public bool Redeem()
    {
        var asked = videoAdActive;
        Cancel();
        return asked;
    }

    public void Cancel() => videoAdActive = false;
}
