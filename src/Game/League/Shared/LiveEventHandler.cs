namespace CartridgeMogul.League;

/// <summary>What the choice events and the raid share: they come uninvited when the balance enters one of their ranges.</summary>
public abstract class LiveEventHandler(GameManager game, MoneyRangeTrigger trigger) : Handler(game)
{
    /// <summary>
    /// Nobody barges in on a panel, an ad or the furniture that a level's reward has just brought: the main screen
    /// must have lain free this long first.
    /// </summary>
    public const float SecondsOfPeace = 2;

    public MoneyRangeTrigger Trigger { get; } = trigger;

    /// <summary>A range that fires at such a time is used up without anything being shown.</summary>
    protected bool IsBeingTutored =>
        !Game.Tutorial.TutorialCompleted.Value || Game.Tutorial.BlackMarketTutorialActive.Value;

    /// <summary>Also false just after the other of the two has opened, in the same tick.</summary>
    private bool IsPeaceful => Game.Ui.MayInterrupt && Game.Ui.MainMenu.SecondsFree >= SecondsOfPeace;

    public void OnInitialise() => Trigger.Load();

    public void UpdateEventTime() => Trigger.UpdateEventTime();

    /// <summary>Asked at every income tick.</summary>
    public void CheckForAvailability(BigInteger balance)
    {
        if (IsPeaceful && Trigger.Fire(balance, Game.Now) is { } range)
            OnRangeFired(range);
    }

    /// <summary>The test button: the next range fires now.</summary>
    public void CheckForAvailabilityCheats()
    {
        if (!Game.Ui.AnyPanelOpen && Trigger.FireNext() is { } range)
            OnRangeFired(range);
    }

    protected abstract void OnRangeFired(int range);

    protected void Open(Panel view)
    {
        Game.Ui.Open(view);
        Game.Ui.Notification.OnHoldNotification = true;
    }

    protected void Close(Panel view)
    {
        Trigger.TakeBreather(Game.Now);
        Game.Ui.Notification.OnHoldNotification = false;
        Game.Ui.Close(view);
        Game.Ui.MainMenu.OnEnterAnimation();
    }
}
