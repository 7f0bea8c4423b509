/*
 * Runs the reward for a bought pack as one timed routine: the chest pops up shut, opens after 0.5
 * s and spills its icons 0.4 s later. Okay appears last, once the icons have had time to pop in.
 */
namespace CartridgeMogul.Icons;

/// <summary>The reward for a pack bought from the management panel: its chest opens once more.</summary>
public sealed class UIIconBundleAnim(GameManager game) : PackReward<PackRewardView>(game, new())
{
    public void OnInitialise() => OnClick(View.Okay, OnExitAnimation);

    protected override IEnumerator<Wait> Perform(GameIconLocalData pack)
    {
        View.Title.Text = Game.IconBundles.NameOf(pack);
        View.ShowClosed();
        yield return Wait.Seconds(0.5f);
        View.Chest.Open();
        View.Banner.Active = true;
        yield return Wait.Seconds(0.4f);
        Play(AudioClipType.IconToChestBox);
        View.Tray.Active = true;
        View.Rows.Show(pack.Icons);
        yield return Wait.Seconds(View.Rows.FillSeconds + 0.5f);
        View.Okay.Active = true;
    }
}
