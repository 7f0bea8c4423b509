namespace CartridgeMogul.Building;

/// <summary>One storey. It shows the employees and accessories that the save allows, and holds new ones back for their reveal.</summary>
public sealed class Floor : Node
{
    // A visitor keeps this far from the walls, and may brush what stands beside them by this much.
    private const float EdgeRoom = 0.3f;
    private const float Slack = 0.15f;

    // Any clear place, however far, is better than one in somebody's way.
    private const float Crowded = 100;

    private const float PuffScale = 2;
    private const float FadedAlpha = 0.7f;
    private const float FadeSeconds = 0.3f;

    // Its room, and as much again on every side for whatever stands out of it: the pavement, a puff, a raised arm.
    private static readonly Rect Reach = Rect.Between(
        new(-StoreyGeometry.HalfWidth - StoreyGeometry.Height, -2 * StoreyGeometry.Height),
        new(StoreyGeometry.HalfWidth + StoreyGeometry.Height, StoreyGeometry.Height)
    );

    private readonly GameManager game;
    private readonly Sprite room;

    // Without it the sky would shine through a faded room.
    private readonly Box darkness = new Box(Palette.Well)
        .Sized(2 * StoreyGeometry.HalfWidth, StoreyGeometry.Height)
        .At(Anchor.Top)
        .Inactive();
    private readonly ImmutableArray<FloorObjectData> employees;
    private readonly List<Character> activeCharacters = [];
    private FloorObjectData? heldBackEmployee;
    private FloorObjectData? heldBackAccessory;

    public Floor(GameManager game, EFloorType type, Furnisher furnisher, IEnumerable<Movable> movables)
        : base(type.ToString())
    {
        this.game = game;
        FloorType = type;
        Data = game.Data.FloorDatas[(int)type];
        Position = StoreyGeometry.Origin(type);
        Active = false;
        Extent = Reach;
        Add(darkness);
        room = Add(new Sprite(Data.Picture) { Pivot = Anchor.Top, SortingOrder = Layers.Storey });
        Movables = [.. movables.Where(movable => movable.Data.Storey == type).Select(Add)];
        VisitorLayer = Add(new Node("visitors") { SortingOrder = Layers.Visitors });
        employees = furnisher.Bind(Movables, MovableKind.Employee);
        Accessories = furnisher.Bind(Movables, MovableKind.Accessory);
    }

    /// <summary>
    /// The place along the lane nearest to <paramref name="x"/> where a visitor of the given half width stands clear of
    /// the staff and of the furniture in front of the lane; where the room is too full for that, the one that is least in
    /// the way.
    /// </summary>
    public float ClearSpotNear(float x, float halfWidth)
    {
        var limit = StoreyGeometry.HalfWidth - halfWidth - EdgeRoom;
        var taken = new List<(float Left, float Right)>();
        foreach (var movable in Movables)
        {
            if (movable.Body.Active && (movable.Body is Character || movable.Layer > Layers.Visitors))
                taken.Add((movable.Bounds.Left - halfWidth + Slack, movable.Bounds.Right + halfWidth - Slack));
        }
        var best = x;
        var bestCost = float.MaxValue;
        foreach (var candidate in taken.SelectMany(span => (float[])[span.Left, span.Right]).Prepend(x))
        {
            var at = Math.Clamp(candidate, -limit, limit);
            var inTheWay = taken.Sum(span => Math.Max(0, Math.Min(at - span.Left, span.Right - at)));
            var cost = (inTheWay > 0.001f ? Crowded + inTheWay : 0) + Math.Abs(at - x);
            if (cost < bestCost)
                (best, bestCost) = (at, cost);
        }
        return best;
    }

    public EFloorType FloorType { get; }
    public FloorData Data { get; }
    public Node VisitorLayer { get; }

    /// <summary>What belongs to this storey, wherever the player has put it.</summary>
    public ImmutableArray<Movable> Movables { get; }
    public ImmutableArray<FloorObjectData> Accessories { get; }

    /// <summary>The hired employees who have a place here.</summary>
    public IReadOnlyList<Character> ActiveCharacters => activeCharacters;

    public void OnInitialise()
    {
        foreach (var employee in employees)
            CharacterOf(employee).OnInit();
        UpdateCharacter(reveal: false);
        UpdateAccessory(reveal: false);
    }

    public void UpdateCharacter(bool reveal)
    {
        activeCharacters.Clear();
        heldBackEmployee = null;
        foreach (var employee in employees)
        {
            var character = CharacterOf(employee);
            var saved = game.Saved.SavedCharacterDatas[employee.Row];
            if (employee.Movable.Number == MovableData.FounderNumber)
                character.ShowFounder();
            if (saved.Level <= 0)
            {
                employee.Toggle(false);
                continue;
            }
            // Somebody with several places arrives on the storey that was built for them.
            if (!reveal || saved.Animation != 0)
                Show(employee);
            else if (FloorType == character.Data.UnlockFloor)
            {
                game.Camera.UpdateFloorIndex((int)FloorType);
                saved.Animation = 1;
                heldBackEmployee = employee;
            }
            activeCharacters.Add(character);
            game.Characters.Rotation.Register(character);
        }
    }

    public void UpdateAccessory(bool reveal)
    {
        heldBackAccessory = null;
        foreach (var accessory in Accessories)
        {
            var saved = game.Saved.SavedAccessoryDatas[accessory.Row];
            if (saved.Unlocked < 1 || saved.Animation != 0 || !reveal)
            {
                accessory.Toggle(saved.Unlocked >= 1);
                continue;
            }
            saved.Animation = 1;
            heldBackAccessory = accessory;
            if (Active)
                game.Camera.UpdateFloorIndex((int)FloorType);
            else
                accessory.Toggle(true); // Nobody can watch it arrive, so it will simply be there once the storey is.
        }
    }

    /// <summary>Takes the founder away, to come back in the chosen look with the next reveal.</summary>
    public void UpdateFounder()
    {
        heldBackEmployee = employees.First(employee => employee.Movable.Number == MovableData.FounderNumber);
        CharacterOf(heldBackEmployee).OnInit();
    }

    public void EnableCharacterAfterAnimation()
    {
        if (heldBackEmployee is not { } employee)
            return;
        Puff(employee);
        Show(employee);
    }

    public void EnableAccessoryAfterAnimation()
    {
        if (heldBackAccessory is not { } accessory)
            return;
        Puff(accessory);
        accessory.Toggle(true);
    }

    public void DoFadeElements(bool faded)
    {
        room.KillTweens();
        darkness.Active = true;
        room.FadeTo(faded ? FadedAlpha : 1, FadeSeconds)
            .WithEase(Ease.Linear)
            .OnComplete(() => darkness.Active = faded);
    }

    private static Character CharacterOf(FloorObjectData employee) => (Character)employee.Movable.Body;

    private void Show(FloorObjectData employee)
    {
        var character = CharacterOf(employee);
        character.CharacterActive = game.Floors.Work.ContinueAnimation;
        character.RageActive = game.Floors.Work.RageAnimation;
        character.ToggleEnableCharacter(true);
        employee.ToggleOtherObjects(true);
    }

    private void Puff(FloorObjectData arrival) => game.EnableSmokeObject(arrival.Movable.Bounds.Centre, PuffScale);
}
