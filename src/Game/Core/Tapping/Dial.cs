namespace CartridgeMogul.Core;

/// <summary>A stopwatch on the main screen whose hand goes round once while a boost lasts.</summary>
public sealed class Dial : Widget
{
    private readonly Image hand = new Image("ui/dial-hand").Fill();
    private readonly Label time = Labels.Caption().Sized(104, 26).At(Anchor.Bottom);

    public Dial(string name, string icon)
        : base(name)
    {
        Size = new(SideButton.Width, 106);
        Active = false;
        Add(
            Cards.Outlined(Palette.Bar, 20).Sized(80).At(Anchor.Top).Holding(new Image("ui/dial").Fill(5).Holding(hand))
        );
        Add(new Image(icon).Sized(46).At(Anchor.Left, -2, -4));
        Add(time);
    }

    public TimeSpan TimeLeft
    {
        set => time.Text = TimerText.Of(value);
    }

    /// <summary>Shows the dial, and hides it again when the hand has come round.</summary>
    public void Run(float seconds, Action? ended = null)
    {
        hand.KillTweens();
        hand.Rotation = 0;
        Active = true;
        hand.RotateTo(-360, seconds)
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                Active = false;
                ended?.Invoke();
            });
    }
}

/// <summary>The switch of the auto-clicker that is owned for good.</summary>
public sealed class AutoClickSwitch() : SideButton("auto-clicker", "ui/robot-hand", Palette.Go, "MainMenu/autoOn")
{
    public bool IsOn
    {
        set =>
            (Button.Colour, Caption.Key) = value
                ? (Palette.Go, "MainMenu/autoOn")
                : (Palette.Quiet, "MainMenu/autoOff");
    }
}
