/*
 * Serves two notices that differ only in texts and picture; each factory call mounts its own view.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>Tells why no video can be shown, and has another one fetched when it is put away.</summary>
public sealed class SomePanelHandler : Handler
{
    private readonly Notice view;

    private SomePanelHandler(GameManager game, Notice notice)
        : base(game)
    {
        view = game.Mount(notice);
        view.Okay.Clicked += OnClickOkayButton;
    }

    public static SomePanelHandler NoAd(GameManager game) =>
        new(game, new("no-ad", "Ads/noAdTitle", "ui/no-video", "Ads/noAd", Layer.Overlays));

    public static SomePanelHandler NoInternet(GameManager game) =>
        new(game, new("no-internet", "Ads/noInternetTitle", "ui/no-network", "Ads/noInternet", Layer.Overlays));

    public void Show()
    {
        view.Show();
        Play(AudioClipType.ButtonSound);
    }

    private void OnClickOkayButton()
    {
        view.Hide();
        // Game.Ads is looked up at the click, because this panel is built inside that handler's
        // own constructor. The request does nothing while the network is still unreachable.
        Game.Ads.RequestRewardedVideo();
    }
}
