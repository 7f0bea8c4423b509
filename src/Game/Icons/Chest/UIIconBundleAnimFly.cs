/*
 * Runs the reward that flies a pack's icons into the menu button: they pop in and fly, the button
 * swells to 1.2 and settles, and the view closes itself. The Close button ends it early through
 * the same method.
 */
namespace CartridgeMogul.Icons;

/// <summary>The reward for a pack won anywhere else: its icons fly into the button behind which they will be found.</summary>
public sealed class UIIconBundleAnimFly(GameManager game) : PackReward<PackFlightView>(game, new())
{
    private const float BumpSeconds = 0.15f;

    public void OnInitialise() => OnClick(View.Close, OnClickCloseButton);

    public override void OnEnterAnimation(GameIconLocalData pack)
    {
        // This badge is lit on top of the two that the base method lights.
        Game.Ui.ThreeTab.GameTab.MenuNotificationActive.Value = true;
        base.OnEnterAnimation(pack);
    }

    protected override IEnumerator<Wait> Perform(GameIconLocalData pack)
    {
        View.Rows.Show(pack.Icons);
        yield return Wait.Seconds(View.Rows.FillSeconds + 0.5f);
        yield return Wait.Seconds(View.Fly());
        Play(AudioClipType.IconToMenu);
        View.ScaleMenuButton(1.2f, BumpSeconds);
        yield return Wait.Seconds(BumpSeconds);
        View.ScaleMenuButton(1, BumpSeconds);
        // Covers the 0.15 s of shrinking and as long again at rest.
        yield return Wait.Seconds(2 * BumpSeconds);
        OnClickCloseButton();
    }

    private void OnClickCloseButton()
    {
        if (Game.Ui.Store.IsOpen)
            Game.Ui.Store.OnClickCloseButton();
        OnExitAnimation();
    }
}
