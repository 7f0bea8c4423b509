namespace CartridgeMogul.Studio;

/// <summary>The way from the wizard into the icon editor, which is unlocked for good by watching videos.</summary>
public sealed class IconEditorUnlock : Handler
{
    private readonly GameTabHandler tab;
    private readonly IconKindPage page;
    private readonly VideoRequest video;

    public IconEditorUnlock(GameManager game, GameTabHandler tab, IconKindPage page)
        : base(game)
    {
        video = new(game, RewardedVideoKind.GameIconCreator);
        this.tab = tab;
        this.page = page;
        OnClick(page.Unlock, video.Show);
        OnClick(page.Create, OnClickCreateButton);

        // A video that never played must not be credited with the next one that somebody else asks for.
        page.Hidden += video.Cancel;
    }

    private int Needed => Game.RemoteParameters.IconCreatorUnlockWithAdsCount.Value;

    public void Refresh()
    {
        // Once it is unlocked, asking for more videos does not lock the editor again.
        if (tab.CreateIconButtonActive.Value)
            tab.IconCreatorWatchAdCount.Value = Needed;
        var watched = tab.IconCreatorWatchAdCount.Value;
        page.Create.Active = watched >= Needed;
        page.Unlock.Active = watched < Needed;
        page.VideoCount.Active = watched < Needed && Needed > 1;
        page.VideoCount.Text = $"{watched}/{Needed}";
        page.CreateBadge.Active = tab.IconCreatorNotificationActive.Value;
    }

    public void OnAdSuccessful()
    {
        if (!video.Redeem())
            return;

        if (++tab.IconCreatorWatchAdCount.Value >= Needed)
            tab.CreateIconButtonActive.Value = true;
        Refresh();
    }

    private void OnClickCreateButton()
    {
        tab.IconCreatorNotificationActive.Value = false;
        Refresh();
        Game.Ui.ThreeTab.IconCreator.OnEnterAnimation();
    }
}
