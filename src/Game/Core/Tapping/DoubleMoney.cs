namespace CartridgeMogul.Core;

/// <summary>While its dial runs, every tap pays twice.</summary>
public sealed class DoubleMoney : Handler
{
    private readonly Dial dial;
    private readonly SecondsCountdown countdown;

    // The dial has to be wound up at the next return to the main screen.
    private bool updateX2Timer = true;

    public DoubleMoney(GameManager game, Dial dial)
        : base(game)
    {
        this.dial = dial;
        X2ClickTotalSecond = game.Prefs.Int("X2ClickTotalSecond");
        countdown = new(game.Stage, X2ClickTotalSecond, dial);
    }

    public Stored<int> X2ClickTotalSecond { get; }
    public bool IsActive { get; private set; }

    /// <summary>Takes effect at the next return to the main screen.</summary>
    public void Grant(int seconds)
    {
        X2ClickTotalSecond.Value += seconds;
        updateX2Timer = true;
    }

    public void Resume()
    {
        if (!updateX2Timer || X2ClickTotalSecond.Value <= 0)
            return;
        updateX2Timer = false;
        SetActive(true);
        dial.Run(X2ClickTotalSecond.Value, () => SetActive(false));
        countdown.Start();
    }

    private void SetActive(bool active)
    {
        IsActive = active;
        Game.Currency.UpdatePerClickPercentCurrency();
    }
}
