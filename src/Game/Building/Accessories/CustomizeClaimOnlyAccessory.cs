/*
 * Refills one mounted dialog with the sprite and name for an accessory number, then opens it. The
 * number is not kept: the claim click dismisses the dialog and leaves it to the floors to know
 * which accessory to reveal.
 */
namespace CartridgeMogul.Building;

/// <summary>Presents the accessory that a video has earned, then reveals it in the building.</summary>
public sealed class CustomizeClaimOnlyAccessory : Handler
{
    private readonly AccessoryClaimView view;

    public CustomizeClaimOnlyAccessory(GameManager game)
        : base(game)
    {
        view = game.Mount(new AccessoryClaimView());
        view.Claim.Clicked += OnClickClaimButton;
    }

    public void OnEnterAnimation(int accessoryNumber)
    {
        Game.Floors.DeactiveHoldForCustomize();
        view.Picture.Picture = Game.Data.AccessoryElementDatas[accessoryNumber].AccessorySprite;
        view.ItemName.Key = AccessoryElementData.NameKey(accessoryNumber);
        Game.Ui.Open(view);
    }

    private void OnClickClaimButton()
    {
        Game.Ui.Dismiss(view);
        Game.Floors.UpdateAccessoryWithPoof();
    }
}
