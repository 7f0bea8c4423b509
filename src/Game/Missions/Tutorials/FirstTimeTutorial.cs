/*
 * Drives the first-time tutorial as a table of 26 rows, numbered 0 to 25, with the current number
 * kept in the bookmark. A row ends by the overlay's own report, by a tap count, by a timer or by
 * OnGameAction. Enter sets the menus and input locks before the base class shows the row. After a
 * restart UndoWhatIsReplayed has to run before Resume, since Resume enters a step and so
 * overwrites the stored number that both read.
 */
using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>A new player's first minutes: a hire, some taps, a game and the passive income.</summary>
public sealed class FirstTimeTutorial(GameManager game, TutorialGuide guide, Stored<int> bookmark)
    : TutorialScript(game, guide, bookmark)
{
    /// <summary>
    /// The index of the End row. It has to change with the table, as Enter, Resume and
    /// TutorialHandler take this number for the finished state.
    /// </summary>
    public const int LastStep = 25;

    private const int FirstStepWithTopBar = 3;
    private const int HoldStep = 6;
    private const int TapStep = 8;
    private const int HoldGoal = 40;
    private const int TapGoal = 30;
    private const int Reward = 15_000;
    private const float Beat = 0.25f;

    /// <summary>
    /// Indexes of the rows that OnGameAction may end, such as 2 for the hire and 23 for the
    /// collection. A row inserted before them shifts these numbers too.
    /// </summary>
    private static readonly ImmutableArray<int> StepsLeftByAnAction = [2, 11, 17, 18, 19, 23];

    private readonly Stored<int> storedStep = bookmark;
    private int taps;

    // One row for each stored step, so their order is part of the save.
    // csharpier-ignore
    protected override ImmutableArray<TutorialStep> Steps =>
    [
        Read("Tutorial/tutorial1", Mood.Happy),
        Press("Tutorial/tutorial2", "main/manage").Sending(Ftue(2)),
        Await("Tutorial/tutorial3", "employees/buy-0").Doing(() => Manage(ManagementTab.Employees)).Sending(Ftue(3)),
        Pause.Doing(() => Game.Stage.Delay(Beat, Next)).Sending(Ftue(4)),
        Read("Tutorial/tutorial4", Mood.Wow, "main/balance").After(Beat).Sending(Ftue(5)),
        Read("Tutorial/tutorial5", Mood.Point, "main/per-tap").Sending(Ftue(6)),
        Await("Tutorial/tutorial6").Over(GroundStorey, Gesture.Hold).Doing(() => SetGoal(HoldGoal)).Sending(Ftue(7)),
        Read("Tutorial/tutorial7", Mood.Wink, "main/balance").Sending(Checkpoint(1), Ftue(8)),
        Await("Tutorial/tutorial8").Over(GroundStorey).Doing(() => SetGoal(TapGoal)).Sending(Ftue(9)),
        Read("Tutorial/tutorial9", Mood.Think).Sending(Checkpoint(2), Ftue(10)),
        Press("Tutorial/makeGame", "main/manage").Sending(Ftue(11)),
        Unseen.Doing(MakeGame).Sending(Ftue(12)),
        Read("Tutorial/tutorial10", Mood.Wow, "main/per-second").After(Beat),
        Read("Tutorial/tutorial11", Mood.Think).Sending(Checkpoint(4), Ftue(30)),
        Press("Tutorial/tutorial12", "main/income").Sending(Ftue(31)),
        Read("Tutorial/tutorial13", Mood.Happy, "income/night").AndAlso("income/bar").Sending(Ftue(32)),
        Read("Tutorial/tutorial14", Mood.Think, "income/figures").Sending(Ftue(33)),
        Await("Tutorial/tutorial15", "income/increase-size").Sending(Ftue(34)),
        Await("Tutorial/fillFaster", "operations/buy-0").AndAlso("operations/row-0").Sending(Ftue(35)),
        Await("Tutorial/tutorial16", "operations/buy-1").AndAlso("operations/row-1").Sending(Ftue(36)),
        Press("Tutorial/tutorial17", "manage/close").Sending(Ftue(37)),
        Press("Tutorial/backToJar", "main/income").Sending(Ftue(38)),
        Read("Tutorial/tutorial18", Mood.Wow, "income/figures").Sending(Ftue(39)),
        Await("Tutorial/tutorial19", "income/collect").Sending(Ftue(40)),
        Read("Tutorial/tutorial20_1", Mood.Wink).Filling(() => Game.Money(Reward)).Sending(Ftue(41)),
        End(Finish).Sending(Ftue(42)),
    ];

    public static string Ftue(int number) => $"ftue_tutorial_{number:00}";

    public static string Checkpoint(int number) => $"tutorial_checkpoint_{number:00}";

    /// <summary>At start-up: takes back what the steps that will be played again had granted.</summary>
    public void UndoWhatIsReplayed()
    {
        // The ranges go with the jumps in Resume: a stored 11 resumes at 9, so the game made in
        // step 11 is wiped first. Steps 7 to 9, 13, 24 and 25 take nothing back.
        switch (storedStep.Value)
        {
            case <= 6:
                Game.Currency.TutorialCurrencyToZero();
                Game.Saved.TutorialResetCharacter();
                break;
            case >= 10 and <= 12:
                Game.Data.GameTabDatas[0].ResetData();
                Game.Saved.PerSecondCurrency.Reset();
                break;
            case >= 14 and <= 23:
                Game.Saved.TutorialResetOperation();
                break;
        }
    }

    /// <summary>Goes back to the last step that is shown on the bare main screen.</summary>
    public void Resume() =>
        Enter(
            storedStep.Value switch
            {
                <= 6 => 0,
                <= 8 => 7,
                <= 12 => 9,
                <= 23 => 13,
                var step => Math.Min(step, LastStep),
            }
        );

    /// <summary>Something was bought, launched or collected.</summary>
    public void OnGameAction()
    {
        if (IsRunning && StepsLeftByAnAction.Contains(Step))
            Next();
    }

    public void TapHoldClick() => CountTap(HoldStep, HoldGoal);

    public void TapTapClick() => CountTap(TapStep, TapGoal);

    protected override void Enter(int number)
    {
        var menu = Ui.MainMenu;
        var over = number == LastStep;
        menu.ToggleTopMenu(number >= FirstStepWithTopBar);
        menu.ToggleSideMenu(over);
        // Shown for the steps that point at main/manage or main/income, which are 1, 10, 14 and
        // 21, and at the end.
        menu.ToggleBottomMenu(over || Steps[number].Cue?.Target is "main/manage" or "main/income");
        // The menu's lock is lifted in step 6, the camera's in step 8, and both at the end.
        menu.ForceStopClickForTutorial = !over && number != HoldStep;
        Game.Camera.ForceStopClickForTutorial = !over && number != TapStep;
        Game.ScrollActive = number is HoldStep or TapStep;
        base.Enter(number);
    }

    private void Manage(ManagementTab tab) => Ui.ThreeTab.OnEnterAnimation(tab, ThreeTabHandler.ListTop);

    /// <summary>
    /// Step 11 stays current while NewGame runs on the same overlay. The base class calls this
    /// after showing the empty row, which would otherwise hide the first row of NewGame.
    /// </summary>
    private void MakeGame()
    {
        Manage(ManagementTab.Games);
        Tutorial.NewGame.Start();
    }

    private void SetGoal(int goal)
    {
        // Steps 6 and 8 share this count, so each has to start it at zero.
        taps = 0;
        Overlay.ShowGoal(goal, taps);
    }

    private void CountTap(int step, int goal)
    {
        // Drops taps that come after the goal: the 40th in step 6 calls Next, and from then on
        // Step is 7.
        if (!IsRunning || Step != step)
            return;
        Overlay.ShowGoal(goal, ++taps);
        Overlay.PostponeHint();
        if (taps >= goal)
            Next();
    }

    private void Finish()
    {
        Tutorial.TutorialCompleted.Value = true;
        // Paid here and not in step 24, which only names the sum, so a restart at 24 shows the
        // message again without a second payment.
        Game.Currency.UpdateCurrency(Reward, addition: true, forLevel: false, forLeaderboard: true);
        Game.Floors.UpdateTutorialBool();
        Game.Floors.ActivateChatBubble();
        Ui.ThreeTab.GameTab.OnTutorialFinish();
        Ui.MainMenu.OnEnterAnimation();
    }
}
