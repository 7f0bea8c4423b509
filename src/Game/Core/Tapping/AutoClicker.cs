/*
 * Drives one repeating tap in two ways: on stored seconds that count down, or on permanent
 * ownership with a switch. Grants change the stored values and Resume acts on them, with ownership
 * going before seconds. The countdown works on the same stored counter as this class, lowers it as
 * time passes and calls RunOut at zero.
 */
namespace CartridgeMogul.Core;

/// <summary>Taps without the player: for some granted seconds, or for good, with a switch, once it is owned.</summary>
public sealed class AutoClicker : Handler
{
    private readonly AutoClickSwitch toggle;
    private readonly Dial dial;
    private readonly RepeatingTap taps;
    private readonly SecondsCountdown countdown;
    /// <summary>
    /// Starts true so that seconds left in the save begin at the first Resume, without a new grant.
    /// </summary>
    private bool secondsChanged = true;

    public AutoClicker(GameManager game, AutoClickSwitch toggle, Dial dial)
        : base(game)
    {
        this.toggle = toggle;
        this.dial = dial;
        taps = new(game);
        AutoClickTotalSecond = game.Prefs.Int("AutoClickTotalSecond");
        AutoClickerActive = game.Prefs.Bool("AutoClickerActive");
        AutoClickerPurchased = game.Prefs.Bool("AutoClickerPurchased");
        countdown = new(game.Stage, AutoClickTotalSecond, dial);
        toggle.Clicked += OnClickAutoClickButton;
    }

    public Stored<int> AutoClickTotalSecond { get; }
    public Stored<bool> AutoClickerActive { get; }
    public Stored<bool> AutoClickerPurchased { get; }

    /// <summary>Like every grant, this takes effect at the next return to the main screen.</summary>
    public void Grant(int seconds)
    {
        // A countdown already running sees the sum at its next step: 20 left plus 60 counts on
        // from 80. The dial's hand is rewound only in Resume.
        AutoClickTotalSecond.Value += seconds;
        secondsChanged = true;
    }

    public void GrantForGood() => AutoClickerPurchased.Value = AutoClickerActive.Value = true;

    public void Resume()
    {
        toggle.Active = AutoClickerPurchased.Value;
        if (AutoClickerPurchased.Value)
        {
            // Ownership may have come during a timed run, so its countdown and dial end here and
            // the unused seconds stay stored.
            DeactiveTimerAutoClick();
            Switch(AutoClickerActive.Value);
        }
        else if (AutoClickTotalSecond.Value > 0 && secondsChanged)
        {
            // Later returns leave the running dial and countdown alone until a grant or a pause
            // sets this again.
            secondsChanged = false;
            AutoClickerActive.Value = true;
            dial.Run(AutoClickTotalSecond.Value);
            ActiveAutoClick();
            countdown.Start(RunOut);
        }
    }

    /// <summary>Granted seconds are not wasted in the layout editor: they go on at the return from it.</summary>
    public void PauseIfTimed()
    {
        if (AutoClickerPurchased.Value || !taps.IsRunning)
            return;
        // A second is charged after it has passed, so a pause 0.6 seconds into one with 42 left
        // keeps 42.
        DeactiveTimerAutoClick();
        DeactiveAutoClick();
        secondsChanged = true;
    }

    private void OnClickAutoClickButton()
    {
        Play(AudioClipType.ButtonSound);
        AutoClickerActive.Value = !AutoClickerActive.Value;
        Switch(AutoClickerActive.Value);
    }

    private void Switch(bool on)
    {
        toggle.IsOn = on;
        Game.Host.KeepScreenAwake(on);
        if (on)
            ActiveAutoClick();
        else
            DeactiveAutoClick();
    }

    private void RunOut()
    {
        DeactiveTimerAutoClick();
        // Bought while the seconds ran: the tapping carries on, and the next Resume brings in the
        // switch.
        if (AutoClickerPurchased.Value)
            return;
        DeactiveAutoClick();
        // A held button also started the floors' animation, so its hold is left alone here.
        if (!Game.AutoClickHoldActive)
            Game.Floors.DeactiveHoldForCustomize();
    }

    private void ActiveAutoClick()
    {
        Game.AutoClickTimerActive = true;
        Game.Floors.StartAnimation();
        taps.Start();
    }

    private void DeactiveAutoClick()
    {
        Game.AutoClickTimerActive = false;
        taps.Stop();
    }

    private void DeactiveTimerAutoClick()
    {
        countdown.Stop();
        dial.Active = false;
    }
}
