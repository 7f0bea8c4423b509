/*
 * Runs the offer to try out one icon: it opens the dialog, unfolds it, keeps its timer and hands
 * the icon to the picker. The field offer holds the icon and the list it was clicked in until the
 * panel is left, and both the video's reward and the Use button depend on it. Close, Buy and Use
 * leave through OnExitAnimation, which is also handed to the countdown.
 */
namespace CartridgeMogul.Icons;

/// <summary>Lends one icon of the pack on sale for a few minutes, in return for a video.</summary>
public sealed class UIIconBundleTryPanel : Handler
{
    private const float FanSeconds = 0.4f;

    private readonly TrialView view;
    private readonly Routine animation;
    private readonly Routine countdown;
    private readonly VideoRequest video;
    private (PackIcon Icon, IconList List)? offer;

    public UIIconBundleTryPanel(GameManager game)
        : base(game)
    {
        video = new(game, RewardedVideoKind.GameIconCreator);
        view = game.Mount(new TrialView());
        animation = new(view);
        countdown = new(view);
    }

    private int TrialMinutes => Game.RemoteParameters.IconTrialTime.Value;
    private TimeSpan TrialLength => TimeSpan.FromMinutes(Math.Max(0, TrialMinutes));

    public void OnInitialise()
    {
        OnClick(view.Close, OnExitAnimation);
        OnClick(view.Buy, OnClickPurchaseButton);
        OnClick(view.Watch, video.Show);
        view.Use.Clicked += UseIcon;
    }

    /// <param name="list">Where the icon was clicked, which is where it will be used.</param>
    public void OnEnterAnimation(PackIcon icon, IconList list)
    {
        offer = (icon, list);
        Game.Ui.Open(view);
        view.Timer.Text = TryFor(Game.Stage.Texts.Format("Leaderboard/minuteCount", TrialMinutes));
        animation.Start(Unfold(icon));

        var pack = icon.Pack;
        // The picker lets an icon in without CanRent only while its trial runs, so the timer then
        // shows what is left of that. If the sale ends sooner than a full trial would, its
        // remaining time is shown: with a trial of 30 minutes and 10 left of the sale, it counts
        // down from 10. Otherwise the fixed text set above stays.
        if (!pack.CanRent.Value)
            CountDown(pack.RentDateTime.Value, CountdownText.EndsIn);
        else if (pack.BundleEndDateTime.Value - Game.InternetDateTime < TrialLength)
            CountDown(pack.BundleEndDateTime.Value, (left, texts) => TryFor(CountdownText.Span(left, texts)));
    }

    public void OnAdSuccessful()
    {
        // Nothing is lent if the offer was cleared in the meantime, or if the pack's sale ended
        // while the video ran.
        if (
            !video.Redeem()
            || offer?.Icon is not { } icon
            || icon.Pack.BundleEndDateTime.Value <= Game.InternetDateTime
        )
            return;
        icon.Pack.Rent(icon.Index, Game.InternetDateTime, TrialLength);
        UseIcon();
    }

    public void OnExitAnimation()
    {
        if (!view.Active)
            return;
        video.Cancel();
        offer = null;
        Game.Ui.Close(view);
        Game.IconBundles.UpdateBundleData();
    }

    private IEnumerator<Wait> Unfold(PackIcon icon)
    {
        // The half second outlasts the 0.4 second pop-in, so the layers move only once the display
        // has its full size. The buttons follow after the fan, 0.9 seconds in all. CanRent is read
        // then, not on opening, and decides between Watch and Use.
        view.Appear(icon.Pictures);
        yield return Wait.Seconds(0.5f);
        view.FanOut(FanSeconds);
        yield return Wait.Seconds(FanSeconds);
        view.Watch.Active = icon.Pack.CanRent.Value;
        view.Use.Active = !icon.Pack.CanRent.Value;
        view.Offer.Active = view.Close.Active = true;
    }

    private string TryFor(string time) => Game.Stage.Texts.Format("Store/tryFor", time);

    private void CountDown(DateTime end, Func<TimeSpan, Localisation, string> words) =>
        countdown.Start(PackCountdown.Run(Game, end, view.Timer, words, OnExitAnimation));

    private void OnClickPurchaseButton()
    {
        OnExitAnimation();
        Game.Ui.IconBundleStore.OnEnterAnimation();
    }

    private void UseIcon()
    {
        // The offer is copied into locals first, because OnExitAnimation sets the field to null.
        if (offer is not var (icon, list))
            return;
        OnExitAnimation();
        Game.IconBundles.Picker.Select(icon, list);
        if (list == IconList.Premade)
            Game.Ui.ThreeTab.GameTab.ConfirmPremadeIcon();
    }
}
