namespace CartridgeMogul.Core;

/// <summary>Keeping the button down on the main screen, even over a button, pays again and again.</summary>
public sealed class HoldToTap : Handler, IUpdatable
{
    private readonly RepeatingTap taps;
    private float heldFor;

    public HoldToTap(GameManager game)
        : base(game)
    {
        taps = new(game, afterEach: () => game.Tutorial.TapHoldClick());
        game.Life.Paused += End;
    }

    public void Update(float seconds)
    {
        if (!Game.Stage.Input.IsDown || !Game.ScrollActive || Game.SomeOverlayActive || !Game.Ui.Loading.LoadingDone)
            End();
        else if (!Game.Ui.MainMenu.ForceStopClickForTutorial && HoldsOn(seconds) && !taps.IsRunning)
            Begin();
    }

    public void End()
    {
        heldFor = 0;
        Game.AutoClickHoldActive = false;
        taps.Stop();
    }

    /// <summary>
    /// Counts the frame's time, but never more than the button has really been down: a frame that stalled after a
    /// quick click would otherwise turn it into a hold.
    /// </summary>
    private bool HoldsOn(float seconds)
    {
        heldFor = Math.Min(heldFor + seconds, (float)Game.Stage.Input.HeldSeconds);
        return heldFor > CameraHandler.TapSeconds;
    }

    private void Begin()
    {
        Game.AutoClickHoldActive = true;
        Game.Floors.StartAnimation();
        taps.Start();
    }
}
