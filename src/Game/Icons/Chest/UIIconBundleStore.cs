/*
 * Drives the chest panel from opening to sale or gift. OnEnterAnimation picks the pack, kept in
 * shown, and starts Unpack, which opens the chest and brings up icons and actions; a countdown
 * runs beside it for packs that are not free. The field zoom decides what a click on an icon does.
 * Buying or claiming goes through Grant and hands over to one of two reward handlers, whose exit
 * calls OnExitAnimation here.
 */
namespace CartridgeMogul.Icons;

/// <summary>The chest panel: it shows what is in a pack, and sells it or gives it away.</summary>
public sealed class UIIconBundleStore : Handler
{
    private const float ZoomHoldSeconds = 2;

    private readonly ChestView view;
    private readonly Notice alreadyBought;
    private readonly Routine animation;
    private readonly Routine countdown;
    private GameIconLocalData? shown;
    /// <summary>
    /// Busy ignores clicks on icons, Ready lets a click enlarge one, and Enlarged lets a click
    /// bring them all back.
    /// </summary>
    private Zoom zoom;

    public UIIconBundleStore(GameManager game)
        : base(game)
    {
        view = game.Mount(new ChestView());
        alreadyBought = game.Mount(
            new Notice("pack-owned", "IconPacks/owned", "icon-packs/chest-open", "IconPacks/alreadyOwned")
        );
        animation = new(view);
        countdown = new(view);
    }

    private enum Zoom
    {
        Busy,
        Ready,
        Enlarged,
    }

    private GameIconBundleHandler Packs => Game.IconBundles;

    public void OnInitialise()
    {
        OnClick(view.Close, OnExitAnimation);
        // Only hides the buttons: Unpack is waiting for Open to go inactive and carries on from
        // there.
        OnClick(view.Open, () => view.Open.Active = view.Gift.Active = false);
        OnClick(view.Buy, OnClickBuyButton);
        OnClick(view.Claim, OnClickClaimButton);
        OnClick(view.Owned, alreadyBought.Show);
        OnClick(alreadyBought.Okay, alreadyBought.Hide);
        view.Rows.Clicked += OnClickIconButton;
    }

    /// <summary>Opens on that pack, or with none on the pack on sale.</summary>
    public void OnEnterAnimation(GameIconLocalData? pack = null)
    {
        Game.Ui.Open(view);
        Packs.UpdateBundleData();
        shown = pack ?? Packs.ActiveIconLocalData;
        if (shown is null)
        {
            OnExitAnimation();
            return;
        }
        view.Title.Text = Game.Stage.Texts.ToUpper(Packs.NameOf(shown));
        view.Bearer.Picture = Guide.Picture(Game.Saved.FounderGenderIndex.Value, Mood.Wow);
        animation.Start(Unpack(shown));
        var saleEnd = shown.BundleEndDateTime.Value;
        // A countdown left from an earlier pack would otherwise reach OnSaleEnded and close the
        // panel on a free one.
        if (shown.IconBundleData.IsFree)
            countdown.Stop();
        else
            countdown.Start(PackCountdown.Run(Game, saleEnd, view.Timer.Label, CountdownText.EndsIn, OnSaleEnded));
    }

    public void OnExitAnimation()
    {
        // The rewards call this whether or not the panel was opened; without the check, a pack won
        // elsewhere could bring on the main menu's entrance.
        if (!view.Active)
            return;
        alreadyBought.Hide();
        Game.Ui.Close(view);
        Packs.UpdateBundleData();
        if (!Game.Ui.AnyPanelOpen)
            Game.Ui.MainMenu.OnEnterAnimation();
    }

    private IEnumerator<Wait> Unpack(GameIconLocalData pack)
    {
        var free = pack.IconBundleData.IsFree;
        zoom = Zoom.Busy;
        view.ShowClosed(free);
        yield return Wait.Seconds(1);
        if (free)
        {
            view.Open.Active = true;
            yield return Wait.Until(() => !view.Open.Active);
            yield return Wait.Seconds(0.2f);
        }
        view.RaiseChest();
        yield return Wait.Seconds(0.4f);
        Play(AudioClipType.BoxOpen);
        view.Banner.Active = view.Tray.Active = true;
        view.Timer.Active = !free;
        view.Rows.Show(pack.Icons);
        view.ToggleHand(Packs.ShowIconStoreHandOnce.Value);
        yield return Wait.Seconds(view.Rows.FillSeconds + 0.3f);
        view.ShowActions(free, pack.Purchased.Value);
        zoom = Zoom.Ready;
    }

    private void OnClickIconButton(int index)
    {
        if (zoom != Zoom.Busy)
            animation.Start(zoom == Zoom.Ready ? Enlarge(index) : IconBackToNormalAnimation());
    }

    private IEnumerator<Wait> Enlarge(int index)
    {
        Packs.ShowIconStoreHandOnce.Value = false;
        view.Actions.Active = false;
        view.ToggleHand(false);
        yield return StartZoom(index);
        zoom = Zoom.Enlarged;
        // The icons go back by themselves after 2 s; a click during the hold starts the same
        // return sooner.
        yield return Wait.Seconds(ZoomHoldSeconds);
        animation.Start(IconBackToNormalAnimation());
    }

    private IEnumerator<Wait> IconBackToNormalAnimation()
    {
        yield return StartZoom(null);
        zoom = Zoom.Ready;
        view.Actions.Active = true;
    }

    private Wait StartZoom(int? index)
    {
        // Set before the tweens start and kept until the caller's wait is over, so a click cannot
        // cut into a zoom.
        zoom = Zoom.Busy;
        Play(AudioClipType.ButtonSound);
        view.Rows.Zoom(index);
        return Wait.Seconds(IconRows.ZoomSeconds);
    }

    private void OnClickBuyButton()
    {
        // The callback keeps its own pack, since shown may have changed by the time the purchase
        // is answered.
        if (shown is { } pack)
            Game.Purchases.Buy(
                Packs.NameOf(pack),
                "icon-packs/chest-open",
                granted => IconStoreCallback(pack, granted)
            );
    }

    private void IconStoreCallback(GameIconLocalData pack, bool didSucceed)
    {
        // A failed purchase leaves the panel and its countdown as they were.
        if (!didSucceed)
            return;
        Grant(pack);
        Game.Purchases.RemoveAdsForAWeek();
        Game.AddAndUpdateThresholdTimeAfterStorePurchase();
        if (Game.Ui.Store.IsOpen)
            Game.Ui.Store.OnClickCloseButton();
        if (Game.Ui.ThreeTab.IsOpen)
            Game.Ui.IconBundleAnim.OnEnterAnimation(pack);
        else
            Game.Ui.IconBundleAnimFly.OnEnterAnimation(pack);
    }

    private void OnClickClaimButton()
    {
        if (shown is not { } pack)
            return;
        Grant(pack);
        Game.Ui.IconBundleAnimFly.OnEnterAnimation(pack);
        Game.Ui.UnlockAnimation.ToggleRainbowParticle(true);
    }

    private void Grant(GameIconLocalData pack)
    {
        // Stopped first, or time running out during the reward would end the sale and close this
        // panel.
        countdown.Stop();
        Packs.SaveBundleData(pack);
        view.Vanish();
    }

    private void OnSaleEnded()
    {
        // Comes before the exit, which updates the packs again once the sale is over.
        Packs.EndSale();
        OnExitAnimation();
    }
}
