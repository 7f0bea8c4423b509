/*
 * Shows the prize, whose figures and title ResetHandler sets before opening it.
 */
namespace CartridgeMogul.Studio;

/// <summary>What the sale of the studio has brought in.</summary>
public sealed class ResetRewardView : Dialog
{
    public ResetRewardView()
        : base("prestige-reward", title: null)
    {
        BandColour = Palette.Go;
        // Ties the back button to Okay, the same button whose click ResetHandler answers by
        // dismissing the dialog.
        BackButton = Okay;
        Body = new Column(gap: 24)
        {
            Flourishes.Prize(new Image("prestige/key-chest").Sized(330, 280), 330),
            Reward,
            Okay,
        };
        Add(Flourishes.Confetti());
    }

    public PrestigeRewardCard Reward { get; } = new();
    public Button Okay { get; } = Buttons.Go("close", "Common/okay");
}
