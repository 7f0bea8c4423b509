namespace CartridgeMogul.Building;

/// <summary>The building: raises storeys as staff are hired, and stages the arrival of new employees and accessories.</summary>
public sealed class FloorsManager : Handler
{
    private readonly BuildingView view;

    public FloorsManager(GameManager game)
        : base(game)
    {
        var furnisher = new Furnisher(game);
        Movables = furnisher.MakeMovables();
        view = game.Stage.World.Add(new BuildingView(game.Saved.CompanyName));
        Floors =
        [
            .. game.Data.FloorDatas.Select((_, i) => view.Add(new Floor(game, (EFloorType)i, furnisher, Movables))),
        ];
        Rack = new(Movables[MovableData.RackNumber - 1], Floors[0]);
        Work = new(game);
        Chat = new(game);
        Visitors = new(game);
    }

    public ImmutableArray<Floor> Floors { get; }

    /// <summary>Movable n is entry n - 1.</summary>
    public ImmutableArray<Movable> Movables { get; }
    public TutorialRack Rack { get; }
    public WorkSequence Work { get; }
    public ChatCycle Chat { get; }
    public VisitorScheduler Visitors { get; }

    /// <summary>The highest storey built, or -1 while the plot is empty.</summary>
    public int MaxFloor { get; private set; } = -1;
    public bool TutorialActive { get; private set; }
    public bool IsInitialised { get; private set; }

    private RecordList<SaveFloorData> Slots => Game.Saved.SavedFloorDatas;

    public void UpdateFloorData()
    {
        // After a prestige reset the founder is already hired, so no hire would ever build the ground storey.
        if (Slots.Count == 0 && Game.Ui.Reset.PrestigeLevel.Value > 1)
            Slots.Add(new() { Unlocked = 1 });
        Slots.ExtendTo(Floors.Length);
    }

    public void OnInitialise()
    {
        UpdateTutorialBool();
        ShowBuiltFloors();
        foreach (var floor in Floors)
            floor.OnInitialise();
        if (Game.Tutorial.EditTutorialDone.Value)
            Rack.Show();
        Visitors.OnInitialise();
        IsInitialised = true;
    }

    /// <summary>The prestige reset: storeys and accessories stay, and those who are no longer hired go.</summary>
    public void ResetFloors()
    {
        UpdateFloorData();
        OnInitialise();
    }

    public void UpdateTutorialBool() => TutorialActive = !Game.Tutorial.TutorialCompleted.Value;

    /// <summary>Builds a storey and all below it.</summary>
    public void UpdateFloor(int floor)
    {
        if (floor > MaxFloor)
            Game.Camera.ShowBuildingCloudPuff(floor);
        foreach (var slot in Slots.Take(floor + 1))
            slot.Unlocked = 1;
        Game.Saved.SaveFloorData();
        ShowBuiltFloors();
    }

    public void UpdateCharacter() => ForEachFloor(floor => floor.UpdateCharacter(reveal: true));

    public void UpdateCharacterWithPoof() => ForEachFloor(floor => floor.EnableCharacterAfterAnimation());

    public void UpdateFounderCharacter()
    {
        ForEachFloor(floor => floor.UpdateCharacter(reveal: false));
        Floors[0].UpdateFounder();
    }

    /// <summary>Unlocks the accessory of that number, counting from 1, and holds it back for its reveal.</summary>
    public void UpdateAccessory(int levelNumber)
    {
        if (!Game.Accessories.Unlock(levelNumber - 1))
            return;
        ForEachFloor(floor => floor.UpdateAccessory(reveal: true));
        Game.Saved.SaveAccessoryData();
    }

    public void UpdateAccessoryWithPoof()
    {
        foreach (var floor in Floors.Take(MaxFloor + 1))
            floor.EnableAccessoryAfterAnimation();
    }

    public void FadeElements(bool faded) => ForEachFloor(floor => floor.DoFadeElements(faded));

    public void EnableEditTutorialObjects() => Rack.ShowMisplaced();

    public void ToggleEditTutorialHighlightObjects(bool shown) => Rack.ToggleTarget(shown);

    public void StartAnimation() => Work.StartAnimation();

    public void DeactiveAnimation() => Work.DeactiveAnimation();

    public void DeactiveHoldForCustomize() => Work.DeactiveHoldForCustomize();

    public void FloorUpdated(int floorIndex) => Chat.FloorUpdated(floorIndex);

    public void ActivateChatBubble() => Chat.ActivateChatBubble();

    public void DeactiveChatBubble() => Chat.DeactiveChatBubble();

    public void ToggleSpecialCharacter(bool shown) => ForEachFloor(floor => floor.VisitorLayer.Active = shown);

    private void ShowBuiltFloors()
    {
        for (var i = 0; i < Floors.Length; i++)
        {
            if (Slots[i].Unlocked > 0)
                MaxFloor = i;
        }

        // A converted save may name a storey without those that hold it up.
        ForEachFloor(floor => floor.Active = (int)floor.FloorType <= MaxFloor);
        view.ShowUpTo(MaxFloor);
        Game.Camera.MaxY = MaxFloor < 0 ? 0 : Floors[MaxFloor].Data.MaxCameraMovement;
    }

    private void ForEachFloor(Action<Floor> action)
    {
        foreach (var floor in Floors)
            action(floor);
    }
}
