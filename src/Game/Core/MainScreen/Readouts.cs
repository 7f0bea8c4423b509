/*
 * Formats the balance, the two rates and the level into the top bar, and runs the one popup that
 * writes a number in full. New values are pushed in by calls, CurrencyHandler's among them, while
 * the popup holds a function and reads its amount afresh at each balance update. The popup, that
 * function and the closing timer change together, and OnClickCloseInfoButton resets all three.
 */
namespace CartridgeMogul.Core;

/// <summary>Keeps the top bar's numbers up to date, and spells one out when it is clicked.</summary>
public sealed class Readouts : Handler
{
    private const float PopupSeconds = 4;
    private const float BarSeconds = 0.1f;

    // The popup has room for this many digits on a line.
    private const int GroupsPerLine = 7;

    private readonly TopBarView bar;
    private readonly InfoPopup popup;
    private readonly Routine popupTimer;
    /// <summary>
    /// Null while the popup is closed.
    /// </summary>
    private Func<BigInteger>? spelledOut;
    private int shownLevel;

    public Readouts(GameManager game, MainMenuView view)
        : base(game)
    {
        bar = view.TopBar;
        popup = view.Info;
        popupTimer = new(game.Stage);
        // The lambdas look up game.Currency when they run, so it need not exist yet when this is
        // constructed.
        bar.Balance.Clicked += () => OnClickInfoButton("MainMenu/balanceInfo", () => game.Currency.Currency);
        bar.PerSecond.Clicked += () =>
            OnClickInfoButton("MainMenu/perSecondInfo", () => game.Currency.TotalMoneyPerSecond);
        bar.PerTap.Clicked += () => OnClickInfoButton("MainMenu/perTapInfo", () => game.Currency.TotalMoneyPerClick);
    }

    /// <summary>From 0 to 100.</summary>
    public float LevelSliderValue => bar.Level.Value;

    /// <summary>The two rates as the bar shows them, with their boosts but without "/sec" and "/tap".</summary>
    public string MpsValue { get; private set; } = "";
    public string MpcValue { get; private set; } = "";

    /// <summary>
    /// Also refreshes an open popup that shows a rate, since the rate updates below do not.
    /// </summary>
    public void UpdateCurrencyTextElement(BigInteger balance)
    {
        bar.Balance.Amount.Text = Game.Money(balance);
        RefreshPopup();
    }

    public void UpdateMoneyPerSecondTextElement(Income income) =>
        MpsValue = ShowRate(bar.PerSecond, income, income.Base, "MainMenu/perSecond");

    /// <summary>While double money runs the label says what a tap pays now, and the read-out keeps the rate.</summary>
    public void UpdateMoneyPerClickTextElement(Income income)
    {
        // With a base of 50 the label gets 100 during double money, while MpcValue keeps 50. That
        // is why ShowRate's result is not used here.
        var paid = Game.Ui.MainMenu.DoubleMoneyActive ? income.Base * 2 : income.Base;
        ShowRate(bar.PerTap, income, paid, "MainMenu/perTap");
        MpcValue = Game.Money(income.Base) + income.BoostSuffix;
    }

    public void UpdateLevelTextElement(int level)
    {
        if (level != shownLevel)
            bar.Level.Label.Bind("MainMenu/level", word => $"{word} {level}");
        shownLevel = level;
    }

    public void UpdateLevelSliderElement(float percent)
    {
        // A tween still running would go on writing its old values over the new one. Only a rise
        // is animated; a drop, such as 95 to 5, is set at once.
        bar.Level.KillTweens();
        if (percent > bar.Level.Value)
            Game.Stage.Tweens.Value(bar.Level, bar.Level.Value, percent, BarSeconds, value => bar.Level.Value = value);
        else
            bar.Level.Value = percent;
    }

    public void OnClickCloseInfoButton()
    {
        popupTimer.Stop();
        popup.Active = false;
        spelledOut = null;
    }

    private string ShowRate(Readout readout, Income income, BigInteger amount, string unitKey)
    {
        var rate = Game.Money(amount) + income.BoostSuffix;
        readout.Amount.Text = $"{rate} {Game.Translate(unitKey)}";
        // Measured after the new text is set. Both readouts take the smaller size: if one fits at
        // 22 and the other at 18, both get 18.
        var size = Math.Min(bar.PerSecond.SizeThatFits(Game.Stage.Fonts), bar.PerTap.SizeThatFits(Game.Stage.Fonts));
        bar.PerSecond.TextSize = bar.PerTap.TextSize = size;
        return rate;
    }

    private void OnClickInfoButton(string captionKey, Func<BigInteger> amount)
    {
        if (!Game.Tutorial.TutorialCompleted.Value)
            return;
        // Must be read before closing, which clears Active. A second click on the same readout
        // only closes the popup; a click on another switches it and starts a fresh countdown.
        var wasShown = popup.Active && popup.Caption.Key == captionKey;
        OnClickCloseInfoButton();
        if (wasShown)
            return;
        popup.Caption.Key = captionKey;
        popup.Active = true;
        spelledOut = amount;
        RefreshPopup();
        popupTimer.After(PopupSeconds, OnClickCloseInfoButton);
        Play(AudioClipType.ButtonSound);
    }

    private void RefreshPopup()
    {
        if (spelledOut is null)
            return;
        // Seven groups make up to 21 digits a line. A 1 with 21 zeros has eight groups, so the
        // last "000" goes to a second line. A shortened amount has no commas and stays on one.
        var lines = CurrencyConverter
            .FullForm(spelledOut())
            .Split(',')
            .Chunk(GroupsPerLine)
            .Select(groups => string.Join(',', groups));
        popup.Digits.Text = $"{Game.CurrencySymbol} {string.Join(",\n", lines)}";
    }
}
