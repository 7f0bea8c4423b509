/*
 * Two timers guard one tap count: one measures the window, the other the rest since the last tap.
 * Update advances both and counts direct presses, while CountTap also takes the taps that
 * ObjectiveManager.AutoClickUpdate passes on. Nothing is counted before Arm hands over a row, or
 * once that row is done.
 */
namespace CartridgeMogul.Missions;

/// <summary>Counts taps inside a window of time. The count starts again when the window ends or the player rests too long.</summary>
public sealed class ClickObjective(GameManager game) : Handler(game), IUpdatable
{
    private const float CoolDownTime = 10;

    private ObjectiveRow? row;
    private int currentClickCount;
    private float second;
    private float coolDown;

    public void Arm(ObjectiveRow tapsRow)
    {
        row = tapsRow;
        currentClickCount = 0;
        second = coolDown = 0;
    }

    public void Update(float seconds)
    {
        var input = Game.Stage.Input;
        if (row is not { IsDone: false } || !Game.Ui.Loading.LoadingDone || input.LastPressIsOnUi)
            return;
        second += seconds;
        coolDown += seconds;
        // Automatic taps arrive through CountTap, so here the timers run on but nothing expires.
        if (Game.AutoClickHoldActive || Game.AutoClickTimerActive)
            return;
        if (coolDown >= CoolDownTime || Game.ScrollActive && second >= row.Objective.Seconds)
        {
            // The rest timer is left as it is, so after ten seconds without a tap this repeats and
            // holds the window at its start until the next tap.
            second = 0;
            currentClickCount = 0;
            Game.Objectives.Report(row, 0);
        }
        if (Game.ScrollActive && input.Pressed)
            CountTap();
    }

    public void CountTap()
    {
        if (row is not { IsDone: false })
            return;
        coolDown = 0;
        Game.Objectives.Report(row, ++currentClickCount);
    }
}
