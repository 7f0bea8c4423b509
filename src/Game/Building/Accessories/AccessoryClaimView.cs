/*
 * Lays out the dialog for one new accessory and holds no logic: whoever mounts it sets the picture
 * and name and handles Claim, which the back button is also tied to.
 */
namespace CartridgeMogul.Building;

/// <summary>One new accessory in front of turning rays.</summary>
public sealed class AccessoryClaimView : Dialog
{
    public AccessoryClaimView()
        : base("accessory", "Customize/newItem")
    {
        BandColour = Palette.Danger;
        BackButton = Claim;
        Body = new Column(gap: 26) { Flourishes.Prize(Picture, height: 300), ItemName, Claim };
        Add(Flourishes.Confetti());
    }

    public Image Picture { get; } = new Image().Sized(230);
    public Label ItemName { get; } = Labels.Heading().Named("name");
    public TextButton Claim { get; } = Buttons.Go("claim", "Customize/claim");
}
