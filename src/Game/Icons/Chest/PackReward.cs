namespace CartridgeMogul.Icons;

/// <summary>A show that follows a new pack. It lights the badges that lead to the icons, and takes the chest panel with it when it ends.</summary>
public abstract class PackReward<TView> : Handler
    where TView : Panel
{
    private readonly Routine show;

    protected PackReward(GameManager game, TView view)
        : base(game)
    {
        View = game.Mount(view);
        show = new(view);
    }

    protected TView View { get; }

    public virtual void OnEnterAnimation(GameIconLocalData pack)
    {
        var gameTab = Game.Ui.ThreeTab.GameTab;
        gameTab.IconCreatorNotificationActive.Value = gameTab.PreCreatedNotificationActive.Value = true;
        Game.IconBundles.UpdateBundleData();
        Game.Ui.Open(View);
        show.Start(Perform(pack));
    }

    public void OnExitAnimation()
    {
        Game.Ui.Close(View);
        Game.Ui.IconBundleStore.OnExitAnimation();
    }

    protected abstract IEnumerator<Wait> Perform(GameIconLocalData pack);
}
