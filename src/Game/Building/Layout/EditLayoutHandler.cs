namespace CartridgeMogul.Building;

/// <summary>The layout editor: keeps what the player has placed, and changes the movable that is selected.</summary>
public sealed class EditLayoutHandler : Handler
{
    private const float RevertSeconds = 0.1f;
    private const float ResetSeconds = 0.5f;
    private const float FadedAlpha = 0.55f;
    private const float FadedFounderAlpha = 0.65f;

    private readonly Routine travel;

    public EditLayoutHandler(GameManager game)
        : base(game)
    {
        Placements = [.. game.Data.MovableDatas.Select((_, i) => new StoredPlacement(game.Prefs, i + 1))];
        travel = new(game.Stage);
    }

    /// <summary>Movable n is entry n - 1.</summary>
    public ImmutableArray<StoredPlacement> Placements { get; }
    public Selection? Selection { get; private set; }
    public bool EditLayoutActive { get; set; }
    public bool ResetLayoutActive { get; set; }

    /// <summary>Something is travelling back to where it was.</summary>
    public bool ResetAnimationActive => travel.IsRunning;

    private ImmutableArray<Movable> Movables => Game.Floors.Movables;
    private LayoutBounds Bounds => new(Game.Floors.MaxFloor);
    private EditLayoutUIHandler Panel => Game.Ui.EditLayout;

    public void OnInitialise()
    {
        foreach (var (movable, stored) in Movables.Zip(Placements))
        {
            if (stored.Value.IsStored)
                movable.Placement = stored.Value;
            if (!Bounds.Holds(movable.GlobalPosition))
                movable.Placement = ForgetPlacement(movable);
        }
        Game.Stage.World.Attach(new LayoutPointer(Game));
    }

    public void UpdateOldToNewCmgData()
    {
        foreach (var stored in Placements)
            stored.ConvertOldKeys();
    }

    /// <summary>
    /// The storey in which a movable is seen now, or -1 if it is below them all. That is where the middle of its
    /// picture is: somebody whose feet are on the rim of a floor, just below its line, still stands on that floor.
    /// </summary>
    public int GetMovableFloorIndex(int number)
    {
        var movable = Movables[number - 1];
        var seen = movable.Bounds is { IsEmpty: false } bounds ? bounds.Centre : movable.GlobalPosition;
        return StoreyGeometry.StoreyAt(seen.Y, Game.Floors.MaxFloor);
    }

    public bool IsOutOfBound(Movable movable) =>
        !Bounds.Holds(movable.GlobalPosition) || Bounds.IsCrossedBy(movable.Bounds);

    /// <summary>Brings home whatever an older layout left sticking through the roof or into the street.</summary>
    public void PutBackStrays()
    {
        foreach (var movable in Movables.Where(movable => movable.Body.IsShown && IsOutOfBound(movable)))
            movable.Placement = ForgetPlacement(movable);
    }

    /// <summary>Selects a movable, unless a tutorial is waiting for the rack.</summary>
    public void Select(Movable movable)
    {
        var isRack = movable == Game.Floors.Rack.Movable;
        if (Game.Tutorial.EditLayoutTutorialInProgress && !isRack)
            return;
        Selection = new(movable);
        Selection.Colourise();
        Game.Camera.EditLayoutScrollActive = false;
        Panel.ToggleMovableSelected(true);
        ToggleFade(true);
        UpdateLayerOfSelectedObject(movable);
        if (isRack)
            Game.Tutorial.EditLayoutTutorial(EditLayoutTutorial.RackPicked);
    }

    public void SelectFromLocateButton(int number)
    {
        Select(Movables[number - 1]);
        Selection?.Blink();
    }

    public void FlipMovable() => Selection?.Movable.Flip *= -1;

    public void MovableLayerUp() => StepLayer(Layers.Above);

    public void MovableLayerDown() => StepLayer(Layers.Below);

    /// <summary>Lifts a movable that a stored layout left behind the wall.</summary>
    public void UpdateLayerOfSelectedObject(Movable movable)
    {
        Panel.ToggleLayerDownElements(greyed: movable.Layer <= Layers.Lowest);
        StepLayer(layer => Math.Max(layer, Layers.Lowest));
    }

    public void SaveMovableData()
    {
        if (Selection is not { Movable: var movable } selection)
            return;

        // On its way back from out of bounds it is not yet anywhere worth keeping.
        var position = ResetAnimationActive ? selection.Start.Position : movable.Position;
        Placements[movable.Number - 1].Value = movable.Placement with
        {
            PositionX = position.X,
            PositionY = position.Y,
        };
    }

    /// <summary>Sends the selected movable back to how it stood when it was picked.</summary>
    public void ResetProgress()
    {
        if (Selection is not { } selection)
            return;
        selection.Movable.TravelTo(selection.Start, RevertSeconds);
        Panel.UpdateLayerId(selection.Movable.Layer);
        WaitForTravel(RevertSeconds);
    }

    public void GoToNormal()
    {
        Selection?.End();
        Selection = null;
        ToggleFade(false);
    }

    /// <summary>Sends home everything that belongs to a storey, and everything that has been moved onto it.</summary>
    public void ResetFloor(int floorIndex)
    {
        var guests = Movables.Where(movable => GetMovableFloorIndex(movable.Number) == floorIndex);
        foreach (var movable in Game.Floors.Floors[floorIndex].Movables.Union(guests))
            movable.TravelTo(ForgetPlacement(movable), ResetSeconds);
        WaitForTravel(ResetSeconds);
    }

    private EditLayoutMovableData ForgetPlacement(Movable movable) =>
        Placements[movable.Number - 1].Value = movable.Data.Design;

    private void StepLayer(Func<int, int> step)
    {
        if (Selection?.Movable is not { } movable)
            return;
        movable.Layer = step(movable.Layer);
        Panel.UpdateLayerId(movable.Layer);
    }

    private void WaitForTravel(float seconds)
    {
        Panel.ToggleResetPanel(false);
        travel.After(seconds, () => Panel.ToggleResetPanel(true));
    }

    private void ToggleFade(bool faded)
    {
        foreach (var movable in Movables)
        {
            var fadedAlpha = movable.Number == MovableData.FounderNumber ? FadedFounderAlpha : FadedAlpha;
            movable.Fade(faded && movable != Selection?.Movable ? fadedAlpha : 1);
        }
        Game.Floors.FadeElements(faded);
    }
}
