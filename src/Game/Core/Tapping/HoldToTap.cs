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
        else if (
            !Game.Ui.MainMenu.ForceStopClickForTutorial
            && (heldFor += seconds) > CameraHandler.TapSeconds
            && !taps.IsRunning
        )
            Begin();
    }

    public void End()
    {
        heldFor = 0;
        Game.AutoClickHoldActive = false;
        taps.Stop();
    }

    private void Begin()
    {
        Game.AutoClickHoldActive = true;
        Game.Floors.StartAnimation();
        taps.Start();
    }
}
