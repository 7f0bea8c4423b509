/*
 * Mounts one dialog and wires its buttons in the constructor, so OnEnterAnimation only has to open
 * that same dialog and play its sound. No just closes it; Yes closes it and moves on to the store.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>Answers a price that is above the balance with the way to the store.</summary>
public sealed class StoreNotification : Handler
{
    private readonly Question view = new("no-money", "Store/noMoneyTitle", "store/empty-wallet", "Store/noMoney")
    {
        BandColour = Palette.Danger,
        Yes = { Label = { Key = "Store/noMoneyYes" } },
        No = { Label = { Key = "Store/noMoneyNo" } },
    };

    public StoreNotification(GameManager game)
        : base(game)
    {
        game.Mount(view);
        OnClick(view.Yes, OnClickYesButton);
        OnClick(view.No, OnExitAnimation);
    }

    public void OnEnterAnimation()
    {
        Game.Ui.Open(view);
        Play(AudioClipType.NoMoney);
    }

    private void OnExitAnimation() => Game.Ui.Close(view);

    private void OnClickYesButton()
    {
        OnExitAnimation();
        // ThreeTab is told to leave before the store enters, so the store comes last.
        Game.Ui.ThreeTab.OnExitAnimation();
        Game.Ui.Store.OnEnterAnimation(threeTab: true);
    }
}
