namespace CartridgeMogul.Core;

/// <summary>The view of the building: a press on it is a tap, a drag or the wheel scrolls it, and it comes to rest on a storey.</summary>
public sealed class CameraHandler(GameManager game) : Handler(game), IUpdatable, ILateUpdatable
{
    /// <summary>A press that lasts longer than this is a drag or a hold, and no longer just a tap.</summary>
    public const float TapSeconds = 0.12f;

    /// <summary>The camera can be pulled down this far for a look at the canal.</summary>
    public const float MinY = -3.8f;

    private const float SnapSpeed = 10;

    // The wheel glides as lists do: by this rate, the second, of the way that is left, until this near.
    private const float WheelSpring = 16;
    private const float WheelArrived = 0.01f;

    /// <summary>Lifts the storey in view clear of the lower buttons, and fits the next one whole under the top bar.</summary>
    private static readonly Vector2 Lift = new(0, 2);

    private readonly Camera camera = game.Stage.Camera;
    private readonly InputRouter input = game.Stage.Input;
    private readonly SceneryView scenery = game.Stage.World.Add(new SceneryView());
    private float? grabbedAt;
    private float heldFor;
    private float? wheelGoal;
    private bool jumping;

    /// <summary>The height of the top storey; the building sets it.</summary>
    public float MaxY { get; set; }

    /// <summary>The storey that the camera rests on, or is on its way to.</summary>
    public int FloorIndex { get; private set; }

    public bool ForceStopClickForTutorial { get; set; }

    /// <summary>In the layout editor the building scrolls although a panel is open, and taps earn nothing.</summary>
    public bool EditLayoutScrollActive { get; set; }

    private bool TakesInput =>
        (Game.ScrollActive || EditLayoutScrollActive)
        && !jumping
        && !Game.SomeOverlayActive
        && Game.Ui.Loading.LoadingDone;

    public void OnInitialise()
    {
        camera.Shift = Lift;
        UpdateFloorIndex();
    }

    /// <summary>Glides to the nearest storey.</summary>
    public void UpdateFloorIndex()
    {
        var floor = Nearest(camera.Position.Y);
        MoveTo(floor, Math.Abs(camera.Position.Y - StoreyGeometry.Top(floor)) / SnapSpeed);
    }

    /// <summary>Jumps to a storey, and ignores the pointer until it is there.</summary>
    public void UpdateFloorIndex(int floorIndex)
    {
        MoveTo(floorIndex, seconds: 0).OnComplete(() => jumping = false);
        jumping = true;
    }

    public void ShowBuildingCloudPuff(int floorIndex) =>
        Game.EnableSmokeObject(new(0, StoreyGeometry.Top(floorIndex)), SmokePuff.BuildingScale);

    public void Update(float seconds)
    {
        if (wheelGoal is { } goal)
            Glide(goal, seconds);
        if (!TakesInput)
        {
            // A panel that opens under the hand must not leave the camera between two storeys.
            if (!input.IsDown && grabbedAt is not null)
                UpdateFloorIndex();
            return;
        }
        if (input.Pressed)
            Press();
        if (input.IsDown)
            Drag(seconds);
        else if (input.Released)
            Release();
        else if (input.Wheel != 0)
            Roll(input.Wheel);
    }

    public void LateUpdate(float seconds) => scenery.Follow(camera, MaxY);

    private void Press()
    {
        if (!ForceStopClickForTutorial && !EditLayoutScrollActive && !input.IsOverUi)
        {
            Game.ObjectPoolerCanvas.SpawnFromPool(ObjectPoolerCanvas.FloatingAmount, input.Position);
            Game.Audio.PlayClickSfx();
            Game.Ui.MainMenu.OnClickButtonPerClick();
            Game.Tutorial.TapTapClick();
        }
        camera.KillTweens();
        wheelGoal = null;
        grabbedAt = input.WorldPosition.Y;
        heldFor = 0;
    }

    private void Drag(float seconds)
    {
        if (grabbedAt is not { } grip || (heldFor += seconds) <= TapSeconds)
            return;
        camera.Position = new(
            0,
            Math.Clamp(camera.Position.Y + grip - input.WorldPosition.Y, MinY, Math.Max(MinY, MaxY))
        );
        Game.Ui.EditLayout.ToggleFloorResetButtons(false);
    }

    private void Release()
    {
        UpdateFloorIndex();
        Game.Ui.EditLayout.ToggleFloorResetButtons(true);
    }

    /// <summary>A notch is a storey further on from where the wheel last sent the building. A touchpad sends fractions of one.</summary>
    private void Roll(float more)
    {
        var from = wheelGoal ?? StoreyGeometry.Top(FloorIndex);
        var goal = Math.Clamp(from + more * StoreyGeometry.Height, 0, Math.Max(0, MaxY));
        camera.KillTweens();
        grabbedAt = null;
        wheelGoal = goal;
        if (Nearest(goal) is var floor && floor != FloorIndex)
        {
            FloorIndex = floor;
            Game.Floors.FloorUpdated(floor);
        }
    }

    /// <summary>Closes in on the wheel's goal, and once there, settles on a storey if a touchpad left it between two.</summary>
    private void Glide(float goal, float seconds)
    {
        var y = float.Lerp(goal, camera.Position.Y, MathF.Exp(-WheelSpring * seconds));
        if (Math.Abs(y - goal) >= WheelArrived)
        {
            camera.Position = new(0, y);
            return;
        }
        camera.Position = new(0, goal);
        wheelGoal = null;
        if (goal != StoreyGeometry.Top(FloorIndex))
            UpdateFloorIndex();
    }

    private int Nearest(float height) =>
        (int)MathF.Round(Math.Clamp(height, 0, Math.Max(0, MaxY)) / StoreyGeometry.Height);

    private Tween MoveTo(int floor, float seconds)
    {
        camera.KillTweens();
        FloorIndex = floor;
        grabbedAt = null;
        wheelGoal = null;
        jumping = false;
        Game.Floors.FloorUpdated(floor);
        return camera.MoveTo(new(0, StoreyGeometry.Top(floor)), seconds);
    }
}
