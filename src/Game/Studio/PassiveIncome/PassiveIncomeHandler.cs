/*
 * Shows the jar of passive income and pays it out. Opening the panel starts a loop that accrues
 * the jar and redraws it; a watched video sets a stored flag; collecting pays the amount, doubled
 * if that flag is set, and empties the jar. The flag lasts only as long as the jar is full, which
 * each redraw checks. The jar itself belongs to the operations tab and is looked up there at each
 * use.
 */
namespace CartridgeMogul.Studio;

/// <summary>The panel in which the passive income is watched and collected, twice over for a video when it is full.</summary>
public sealed class PassiveIncomeHandler : Handler
{
    private readonly PassiveIncomeView view;
    private readonly Routine timer;
    private readonly VideoRequest video;

    /// <summary>
    /// Held in memory only, so the check is made again after a restart.
    /// </summary>
    private bool checkedAtStart;

    public PassiveIncomeHandler(GameManager game)
        : base(game)
    {
        video = new(game, RewardedVideoKind.DoublePassiveIncome);
        view = game.Mount(new PassiveIncomeView());
        timer = new(view);
        NotificationAlert = new(game);
        WatchedAdPassiveIncome = game.Prefs.Bool("WatchedAdPassiveIncome");
        view.Title.Bind("PassiveIncome/title", game.WithSymbol);
        view.Hidden += video.Cancel;
        view.Close.Clicked += () => Game.Ui.Dismiss(view);
        view.Collect.Clicked += OnClickCollectButton;
        OnClick(view.IncreaseSize, OnClickIncreaseSizeButton);
        OnClick(view.Video, video.Show);
    }

    public NotificationAlertHandler NotificationAlert { get; }

    /// <summary>The video has been watched, and the double is still to be collected.</summary>
    public Stored<bool> WatchedAdPassiveIncome { get; }

    private PassiveIncomeJar Jar => Game.Ui.ThreeTab.Operations.Jar;

    public void OnEnterAnimation()
    {
        Game.Ui.Open(view);
        timer.Start(Refresh());
        Game.Ui.MainMenu.TogglePassiveNotification(false);
    }

    /// <summary>A full jar greets the player after loading, but not under the first tutorial, which could not close it.</summary>
    public void CheckForStartPassiveIncomeFull()
    {
        if (checkedAtStart)
            return;
        checkedAtStart = true;
        // A new jar's Amount is zero until Accrue reads the save, so IsFull is asked only
        // afterwards.
        Jar.Accrue();
        if (Jar.IsFull && Game.Tutorial.TutorialCompleted.Value)
            OnEnterAnimation();
        else
            Game.Ui.MainMenu.OnEnterAnimation();
    }

    public void OnAdSuccessful()
    {
        // A success that Redeem turns down grants nothing.
        if (!video.Redeem())
            return;
        WatchedAdPassiveIncome.Value = true;
        UpdatePassiveIncomeBar();
    }

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            Jar.Accrue();
            UpdatePassiveIncomeBar();
            // The wait is worked out anew from the current rate each time round.
            yield return Wait.Seconds(PassiveIncomeRules.RefreshSeconds(Jar.Rate.Total));
        }
    }

    private void UpdatePassiveIncomeBar()
    {
        // The double is for a full jar, so a jar that has grown since the video has lost it.
        if (!Jar.IsFull)
            WatchedAdPassiveIncome.Value = false;
        var doubled = WatchedAdPassiveIncome.Value;
        view.Rate.Text = Game.Money(Jar.Rate.Base) + Jar.Rate.BoostSuffix;
        view.Capacity.Text = Game.Money(Jar.Capacity.Base) + Jar.Capacity.BoostSuffix;
        view.ShowFill(Jar.FillPercent, $"{Game.Money(Jar.Amount)} / {Game.Money(Jar.Capacity.Total)}");
        view.Earned.Text = $"{Game.Translate("PassiveIncome/youearned")}\n{Game.Money(Jar.Amount * 2)}";
        view.Offer.Active = Jar.IsFull && !doubled;
        view.Doubled.Active = doubled;
        view.Close.Active = !doubled;
        view.Collect.Interactable = Jar.Amount > 0;
    }

    private void OnClickCollectButton()
    {
        // Fullness and amount are read before ResetPassiveIncome empties the jar; a full 500 with
        // the video watched pays 1000.
        var wasFull = Jar.IsFull;
        var amount = Jar.Amount * (WatchedAdPassiveIncome.Value ? 2 : 1);
        // Cleared once the amount is worked out, so the next full jar isn't doubled without a
        // video.
        WatchedAdPassiveIncome.Value = false;
        Game.Ui.MainMenu.TogglePassiveNotification(false);
        Game.Currency.UpdateCurrency(amount, addition: true, forLevel: true, forLeaderboard: true);
        Game.Objectives.ObjectiveOfflineEarning(amount);
        Jar.ResetPassiveIncome();
        Game.Ui.Close(view);
        if (wasFull)
            NotificationAlert.OnEnterAnimation();
        Game.Ui.MainMenu.OnEnterAnimation();
        Game.Tutorial.ShowNextTutorialFunction();
    }

    private void OnClickIncreaseSizeButton()
    {
        Game.Ui.Close(view);
        // KeepPlace opens the operations tab without scrolling its list or pointing at a row.
        Game.Ui.ThreeTab.OnEnterAnimation(ManagementTab.Operations, ThreeTabHandler.KeepPlace);
        Game.Tutorial.ShowNextTutorialFunction();
    }
}
