namespace CartridgeMogul.Cloud;

/// <summary>Asks after each level's reward whether the player likes the game, until they have once gone to rate it.</summary>
public sealed class UIRatePanel : Handler
{
    /// <summary>The level whose reward brings the first accessory, and with it the missions.</summary>
    private const int FirstRewardLevel = 2;

    private readonly RateView view;
    private readonly Routine thanks;
    private RatePage page = RatePage.RateQuestion;
    private bool seenBefore;
    private bool hasAccessory;

    public UIRatePanel(GameManager game)
        : base(game)
    {
        DidPoofFirstTime = game.Prefs.Bool("DidPoofFirstTime");
        view = game.Mount(new RateView());
        thanks = new(view);
        OnClick(view.Yes, OnClickYesButton);
        OnClick(view.No, OnClickNoButton);
    }

    public Stored<bool> DidPoofFirstTime { get; }

    private GameUIHandler Ui => Game.Ui;

    /// <param name="hasAccessory">The reward held an accessory, which appears in the building after this panel.</param>
    public void OnEnterAnimation(bool hasAccessory)
    {
        this.hasAccessory = hasAccessory;
        seenBefore = Game.SeenRateTheGameFirstTime.Value;
        Game.SeenRateTheGameFirstTime.Value = true;
        TurnTo(RatePage.RateQuestion);
        Ui.Open(view);
    }

    /// <summary>The button of the notice that missions are open, which held back the first accessory.</summary>
    public void UpdatePoofForAccessoryAfterRate()
    {
        Play(AudioClipType.ButtonSound);
        Ui.CustomizeClaimTwo.ToggleMissionNotification(false);
        Game.Objectives.UpdateObjectiveForFirstTime();
        if (!seenBefore && Game.Saved.Level.Value == FirstRewardLevel && !DidPoofFirstTime.Value)
        {
            Game.Floors.UpdateAccessoryWithPoof();
            DidPoofFirstTime.Value = true;
        }
        Game.ShowMissionNotification.Value = true;
        Ui.MainMenu.OnEnterAnimation();
        Ui.Notification.OnHoldNotification = false;
    }

    private void TurnTo(RatePage next)
    {
        page = next;
        view.Show(page);
    }

    private void OnClickYesButton()
    {
        var rating = page == RatePage.RateQuestion;
        if (rating)
            Game.RateTheGame.Value = true;
        view.ShowWaiting();
        thanks.After(OutsideLinks.ThanksDelay, rating ? RateYes : FeedbackYes);
        Game.OpenLink(rating ? OutsideLinks.StorePage : OutsideLinks.FeedbackForm);
    }

    private void RateYes() => TurnTo(RatePage.RateThanks);

    private void FeedbackYes()
    {
        Play(AudioClipType.ButtonSound);
        TurnTo(RatePage.FeedbackThanks);
    }

    private void OnClickNoButton()
    {
        if (page == RatePage.RateQuestion)
            TurnTo(RatePage.FeedbackQuestion);
        else
            OnExitAnimation();
    }

    private void OnExitAnimation()
    {
        Ui.ThreeTab.ToggleBackButton(true);
        if (Game.Saved.Level.Value >= FirstRewardLevel && !Game.ShowMissionNotification.Value)
            Ui.CustomizeClaimTwo.ToggleMissionNotification(true);
        else if (hasAccessory)
            Game.Floors.UpdateAccessoryWithPoof();
        Ui.Close(view);
        Ui.MainMenu.OnEnterAnimation();
    }
}
