/*
 * Turns the rhythm of taps into a mood for the whole staff. Update watches the taps and starts
 * WindUp or WindDown on the one mood routine; these call Show, which hands the state to each
 * active character. FixedUpdate separately moves the frames on. touchActive marks a bout in
 * progress, so further taps prolong it without restarting the wind-up.
 */
namespace CartridgeMogul.Building;

/// <summary>Quick taps set the staff working and then raging; a pause lets them calm down and stop.</summary>
public sealed class WorkSequence(GameManager game) : Handler(game), IUpdatable, IFixedUpdatable
{
    private const float QuickTap = 0.2f;
    private const float Pause = 0.5f;
    private const float UntilWork = 0.5f;
    private const float UntilRage = 0.7f;
    private const float UntilCalm = 0.7f;
    private const float UntilIdle = 0.4f;

    private readonly Routine mood = new(game.Stage);
    private bool touchActive;
    /// <summary>
    /// Makes the first tap infinitely late, so one tap alone never counts as quick.
    /// </summary>
    private double lastTap = double.NegativeInfinity;

    /// <summary>The staff are working.</summary>
    public bool ContinueAnimation { get; private set; }
    public bool RageAnimation { get; private set; }

    public void Update(float seconds)
    {
        if (!Game.Floors.IsInitialised || !Game.Ui.Loading.LoadingDone)
            return;
        // Measured before lastTap is renewed below; otherwise every tap would look quick.
        var sinceTap = Game.Stage.Time - lastTap;
        if (Game.Stage.Input.Pressed && Game.ScrollActive)
        {
            if (sinceTap <= QuickTap)
                StartAnimation();
            lastTap = Game.Stage.Time;
        }
        else if (touchActive && sinceTap > Pause && !Game.AutoClickHoldActive && !Game.AutoClickTimerActive)
            Stop();
    }

    /// <summary>Only those on screen are animated, who may be from any storey once the player has moved them.</summary>
    public void FixedUpdate(float seconds)
    {
        // The margin of half a storey keeps people moving when their Place is just outside the
        // view but part of them may still show.
        var view = Game.Stage.Camera.View.Inflate(StoreyGeometry.Height / 2);
        foreach (var floor in Game.Floors.Floors)
        {
            var staff = floor.ActiveCharacters;
            for (var i = 0; i < staff.Count; i++)
            {
                if (view.Contains(staff[i].Place))
                    staff[i].Animate(seconds);
            }
        }
    }

    public void StartAnimation()
    {
        if (!touchActive)
            mood.Start(WindUp());
        touchActive = true;
        // Callers other than Update also get the full Pause before the staff wind down.
        lastTap = Game.Stage.Time;
    }

    public void DeactiveAnimation()
    {
        Game.AutoClickHoldActive = false;
        Stop();
    }

    public void DeactiveHoldForCustomize()
    {
        Game.AutoClickHoldActive = false;
        // Unlike DeactiveAnimation, this leaves the staff at work while the auto-click timer runs,
        // and does nothing if no bout is on.
        if (touchActive && !Game.AutoClickTimerActive)
            Stop();
    }

    private void Stop()
    {
        touchActive = false;
        mood.Start(WindDown());
    }

    private IEnumerator<Wait> WindUp()
    {
        yield return Wait.Seconds(UntilWork);
        Show(working: true, raging: false);
        yield return Wait.Seconds(UntilRage);
        // Rage comes 1.2 seconds after the start: 0.5 until work, then 0.7 more.
        Show(working: true, raging: true);
    }

    private IEnumerator<Wait> WindDown()
    {
        // Keeps the present rage, so staff who were only working do not flare up as they stop.
        // Idling follows after 0.7 + 0.4 = 1.1 seconds.
        Show(working: true, RageAnimation);
        yield return Wait.Seconds(UntilCalm);
        Show(working: true, raging: false);
        yield return Wait.Seconds(UntilIdle);
        Show(working: false, raging: false);
    }

    private void Show(bool working, bool raging)
    {
        ContinueAnimation = working;
        RageAnimation = raging;
        foreach (var character in Game.Floors.Floors.SelectMany(floor => floor.ActiveCharacters))
        {
            character.CharacterActive = working;
            character.RageActive = raging;
        }
    }
}
