namespace CartridgeMogul.Building;

/// <summary>A reset button on each storey. They ride along as the building scrolls.</summary>
public sealed class FloorResetView : Panel, ILateUpdatable
{
    private readonly HintBar hint = new("EditLayout/resetHint");
    private readonly Widget holder = new();
    private readonly Image waitMarker = Flourishes.Spinner().Named("wait").CentredAt(Anchor.BottomLeft).Inactive();

    public FloorResetView(int storeys)
        : base("layout-reset")
    {
        (IsModal, BackButton) = (false, Close);
        FloorButtons = [.. Enumerable.Range(0, storeys).Select(storey => holder.Add(NewFloorButton(storey)))];
        this.Holding(holder.Fill(), waitMarker, hint);
    }

    public ImmutableArray<TextButton> FloorButtons { get; }
    public Button Close => hint.Close;

    /// <summary>The storey over which the wait marker turns.</summary>
    public int ChosenFloor { get; set; }

    public bool Waiting
    {
        set => (holder.Active, waitMarker.Active) = (!value, value);
    }

    public void LateUpdate(float seconds)
    {
        for (var storey = 0; storey < FloorButtons.Length; storey++)
            FloorButtons[storey].GlobalPosition = PlaceOn(storey);
        waitMarker.GlobalPosition = PlaceOn(ChosenFloor);
    }

    private static TextButton NewFloorButton(int storey) =>
        Buttons
            .Offer($"floor-{storey}", "EditLayout/resetFloor", "ui/undo")
            .Sized(320, 84)
            .CentredAt(Anchor.BottomLeft);

    // Over the heads of the staff.
    private Vector2 PlaceOn(int storey) => Stage.Camera.WorldToCanvas(new(0, StoreyGeometry.Top(storey) - 2.4f));
}
