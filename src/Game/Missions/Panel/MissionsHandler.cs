/*
 * Runs the missions panel from the player's side: it opens the view, keeps it current and turns
 * its buttons into actions. An opening fills the cards from the objective rows, and Update then
 * refreshes them for as long as the view is active. A skip takes two calls: the click stores the
 * row and asks for a video, and the success callback completes whatever row is still stored. A
 * finished mission comes in through ShowReward, which reopens the same view without its close
 * button and hands the stage to the payout.
 */
namespace CartridgeMogul.Missions;

/// <summary>The missions panel: it follows the objectives, leads to where they are worked on, and skips one for a video.</summary>
public sealed class MissionsHandler : Handler, IUpdatable
{
    private const int SkipPricePercent = 30;

    private readonly MissionsView view;
    private readonly MissionPayout payout;
    private readonly Notice comingSoon = new(
        "missions-over",
        "Missions/comingSoonTitle",
        "ui/trophy",
        "Missions/comingSoon"
    );

    /// <summary>The row for which a skip video was asked.</summary>
    private ObjectiveRow? skipRow;

    public MissionsHandler(GameManager game)
        : base(game)
    {
        view = game.Mount(new MissionsView());
        payout = new(game, view);
        game.Mount(comingSoon).Okay.Clicked += () => Ui.Dismiss(comingSoon);
        view.Close.Clicked += () => Ui.Dismiss(view);
        // If the panel goes away before the skip video reports success, the stored row is gone and
        // OnSkipAdSuccessful completes nothing.
        view.Hidden += () => skipRow = null;
        foreach (var card in view.Rows)
        {
            // The row is looked up at the moment of the click, because cards live as long as the
            // view while the rows behind them change from mission to mission.
            OnClick(card.Skip, () => OnClickSkipAdButton(RowOf(card)));
            OnClick(card.Locate, () => OnClickMissionLocateButton(RowOf(card)?.Objective));
        }
    }

    public bool MissionPanelActive => view.Active;

    /// <summary>When the next mission starts.</summary>
    public Stored<DateTime> CooldownEnd => payout.CooldownEnd;

    private GameUIHandler Ui => Game.Ui;
    private ObjectiveManager Objectives => Game.Objectives;

    public void OnEnterAnimation()
    {
        var number = Objectives.CurrentMission.Value;
        // The mission number may run past the end of the chain: with 40 missions, number 41 brings
        // the notice instead of the panel.
        if (number > Objectives.MissionCount)
        {
            Ui.Open(comingSoon);
            return;
        }
        Objectives.ObjectiveTotalEarning(Game.Currency.Currency);
        view.Title.Bind("Missions/mission", word => $"{word} {number}");
        Open(closable: true);
        // Comes after Open because ShowReward turns a request down when another panel is open and
        // this view is not active.
        Objectives.CheckForReward();
    }

    /// <summary>The box never barges in on another panel; it is asked for again later.</summary>
    public void ShowReward(int missionNumber)
    {
        // && binds tighter than ||, so a running payout refuses every request, while an open panel
        // refuses only if this view is not active.
        if (payout.IsRunning || !view.Active && Ui.AnyPanelOpen)
            return;
        Game.Floors.DeactiveHoldForCustomize();
        skipRow = null;
        view.Title.Key = "Missions/congratulation";
        Open(closable: false);
        // Has to follow Open, whose ShowObjectives call hides the reward controls and puts the box
        // back in its corner.
        payout.Start(missionNumber);
    }

    public void OnAdSuccessful() => payout.OnAdSuccessful();

    public void OnSkipAdSuccessful()
    {
        if (skipRow is not { } row)
            return;
        // Cleared before the objective is completed, so a second success callback cannot complete
        // the same row again.
        skipRow = null;
        Objectives.ObjectComplete(row, throughVideo: true);
        Play(AudioClipType.AnyPurchaseSound);
    }

    public void Update(float seconds)
    {
        // The elapsed time plays no part here, which is why Open can pass 0 to get an immediate
        // refresh.
        if (view.Active)
            view.ShowProgress(Objectives.Rows, skipRow: Objectives.RandomMissionAdButton.Value);
    }

    private void Open(bool closable)
    {
        // A skip is free: its price only tells what the video is worth.
        var worth = CurrencyConverter.MegaShortForm(Game.Currency.Currency * SkipPricePercent / 100);
        // Pairs rows and cards by position, whereas ShowProgress goes by Number, so the rows must
        // be in order of Number, starting at 1.
        foreach (var (row, card) in Objectives.Rows.Zip(view.Rows))
        {
            card.Text.Bind(row.TextKey, text => ObjectiveTexts.Display(Game, text));
            card.Picture.Image.Picture = PictureOf(row.Objective);
            card.SkipPrice.Bind("Missions/for", word => $"{word} {worth}");
        }
        view.Close.Active = closable;
        view.ShowObjectives(any: !Objectives.Rows.IsEmpty);
        Ui.Open(view);
        // Needs the view to be active, so it stands after Ui.Open.
        Update(0);
    }

    private string PictureOf(Objective objective) =>
        objective.Kind switch
        {
            ObjectiveKind.GameLevel or ObjectiveKind.GameUpgrades => GamePicture(objective.Item),
            ObjectiveKind.OperationBought or ObjectiveKind.OperationUpgrades => OperationPicture(objective.Item),
            ObjectiveKind.EmployeeLevel => Game.Data.CharacterDatas[objective.Item].CharacterIcon,
            ObjectiveKind.Taps => "ui/tap",
            ObjectiveKind.NoTaps => "missions/coffee-break",
            ObjectiveKind.Balance => "ui/cash",
            ObjectiveKind.OneCollection or ObjectiveKind.CollectionsTotal => "passive/jar-full",
            ObjectiveKind.RatePerHour => "boosts/income-per-hour",
            ObjectiveKind.Capacity => "boosts/capacity",
            ObjectiveKind.Video => "ui/video",
            _ => "missions/letter",
        };

    /// <summary>
    /// The tab's own icon wins; the cover from the game data stands in when the tab has none.
    /// </summary>
    private string GamePicture(int index) =>
        Ui.ThreeTab.GameTab.IconOf(index) ?? Game.Data.GameTabDatas[index].Row.Cover;

    private string OperationPicture(int index) => Game.Data.OperationDatas[index].OperationSprite;

    /// <summary>
    /// Null when the current mission has no row with the card's number; both click handlers then
    /// return without doing anything.
    /// </summary>
    private ObjectiveRow? RowOf(ObjectiveCard card) => Objectives.Rows.FirstOrDefault(row => row.Number == card.Number);

    private void OnClickSkipAdButton(ObjectiveRow? row)
    {
        if (row is null)
            return;
        skipRow = row;
        Game.Ads.ShowRewardedVideo(RewardedVideoKind.SkipMission);
    }

    private void OnClickMissionLocateButton(Objective? objective)
    {
        if (objective is null)
            return;
        switch (objective.Page)
        {
            case EObjectiveType.NewGame:
                Ui.ThreeTab.OnEnterAnimation(ManagementTab.Games, objective.Item);
                break;
            case EObjectiveType.Character:
                Ui.ThreeTab.OnEnterAnimation(ManagementTab.Employees, objective.Item);
                break;
            case EObjectiveType.Operation:
                Ui.ThreeTab.OnEnterAnimation(ManagementTab.Operations, objective.Item);
                break;
            case EObjectiveType.Feedback:
                Ui.Settings.OnEnterAnimation();
                Ui.Settings.ResetScroller();
                Ui.Settings.ShowFeedbackHint();
                break;
            // An objective about videos tries three places in this order. With the cooldown
            // running and passive income not full, an active customise ad leads to the customise
            // panel; if that fails too, no case matches and nothing opens.
            case EObjectiveType.WatchAdReward when !Ui.MainMenu.WatchAdCooldown.IsActive:
                Ui.WatchAd.OnEnterAnimation();
                break;
            case EObjectiveType.PassiveIncome:
            case EObjectiveType.WatchAdReward when Ui.MainMenu.IsPassiveIncomeFull:
                Ui.PassiveIncome.OnEnterAnimation();
                break;
            case EObjectiveType.WatchAdReward when Ui.CustomizePanel.IsCustomizeAdActive:
                Ui.CustomizePanel.OnEnterAnimation();
                break;
        }
        Ui.Close(view);
        // Checked after this view is closed, so the main menu comes back only when the switch led
        // to no panel.
        if (!Ui.AnyPanelOpen)
            Ui.MainMenu.OnEnterAnimation();
    }
}
