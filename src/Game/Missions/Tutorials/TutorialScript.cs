namespace CartridgeMogul.Missions;

/// <summary>Walks through a table of steps, of which the last ends the tutorial.</summary>
/// <param name="bookmark">Where the step is stored, for a tutorial that has to know after a restart.</param>
public abstract class TutorialScript(GameManager game, TutorialGuide guide, Stored<int>? bookmark = null)
    : Handler(game)
{
    private bool countsAsPanel;

    public bool IsRunning { get; private set; }
    public int Step { get; private set; }

    protected abstract ImmutableArray<TutorialStep> Steps { get; }

    /// <summary>The number by which the first row is known.</summary>
    protected virtual int FirstStep => 0;

    protected TutorialGuide Overlay => guide;
    protected TutorialHandler Tutorial => Game.Tutorial;
    protected GameUIHandler Ui => Game.Ui;

    public void Start()
    {
        if (!IsRunning)
            Enter(FirstStep);
    }

    public void Next() => Reach(Step + 1);

    /// <summary>The game reports that a step has been reached. Only the next is believed, or the one after an invitation's.</summary>
    public void Reach(int step)
    {
        if (IsRunning && step == Step + 2 && Steps[Step - FirstStep].Cue is { TargetWorks: true })
            Next();
        if (IsRunning && step == Step + 1)
            Enter(step);
    }

    protected virtual void Enter(int number)
    {
        var steps = Steps;
        var row = number - FirstStep;
        Step = number;
        IsRunning = row < steps.Length - 1;
        bookmark?.Value = number;
        guide.Show(steps[row], Next);
        foreach (var name in steps[row].Events)
            Game.Analytics.SendEventWithPrefCheck(name);
        steps[row].Enter?.Invoke();
    }

    /// <summary>A tutorial that begins on the main screen counts as a panel, so that nothing opens under it.</summary>
    protected void CountAsPanel(bool counted)
    {
        if (countsAsPanel != counted)
            Ui.ActivePanel(counted);
        countsAsPanel = counted;
    }

    /// <summary>Hands over to a panel that has just been opened.</summary>
    protected void LeaveMainScreen()
    {
        CountAsPanel(false);
        Ui.MainMenu.OnExitAnimation();
    }

    protected void HoldBanner(bool held) => Ui.Notification.OnHoldNotification = held;

    protected void HoldBannerAndUnlocks(bool held)
    {
        HoldBanner(held);
        Ui.MainMenu.GlobalUnlockInProcess = held;
    }

    protected Rect OnCanvas(Rect world) =>
        Rect.Between(Game.Stage.Camera.WorldToCanvas(world.Min), Game.Stage.Camera.WorldToCanvas(world.Max));

    protected Rect? GroundStorey() => OnCanvas(Rect.Between(new(-7.1f, -StoreyGeometry.Height), new(7.1f, 0)));
}
