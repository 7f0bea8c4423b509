namespace CartridgeMogul.League;

/// <summary>What the choice events and the raid share: they come uninvited when the balance enters one of their ranges.</summary>
public abstract class LiveEventHandler(GameManager game, MoneyRangeTrigger trigger) : Handler(game)
{
    public MoneyRangeTrigger Trigger { get; } = trigger;

    /// <summary>A range that fires at such a time is used up without anything being shown.</summary>
    protected bool IsBeingTutored =>
        !Game.Tutorial.TutorialCompleted.Value || Game.Tutorial.BlackMarketTutorialActive.Value;

    public void OnInitialise() => Trigger.Load();

    public void UpdateEventTime() => Trigger.UpdateEventTime();

    /// <summary>Asked at every income tick.</summary>
    public void CheckForAvailability(BigInteger balance)
    {
        if (!Game.Ui.AnyPanelOpen && Trigger.Fire(balance, Game.Now) is { } range)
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
