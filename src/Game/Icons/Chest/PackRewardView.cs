/*
 * Dresses the chest screen for a bought pack, with an okay button that also serves as the back
 * button.
 */
namespace CartridgeMogul.Icons;

/// <summary>The chest that spills a pack which has just been bought.</summary>
public sealed class PackRewardView : ChestScreen
{
    public PackRewardView()
        : base("pack-reward")
    {
        Heading.Key = "IconPacks/youGet";
        Rows.IgnoresPointer = true;
        BackButton = Add(Okay.At(Anchor.Centre, 0, ButtonsY));
        Tray.Add(Flourishes.Confetti());
    }

    public TextButton Okay { get; } = Buttons.Go("close", "Common/okay");

    public void ShowClosed()
    {
        // Hidden again at each showing; the reward's routine brings them back step by step.
        Banner.Active = Tray.Active = Okay.Active = false;
        Show();
        Chest.Appear(RaisedY - 60, 0.4f);
    }
}
