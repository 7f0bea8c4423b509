/*
 * Hangs a reset button under the ceiling of every storey, with a hint bar on top and a spinner for
 * the time a reset takes. The buttons live on the canvas but belong to places in the world, so
 * LateUpdate converts their positions again each time it runs. FloorResetHandler sets ChosenFloor
 * and Waiting, and the spinner follows the chosen storey.
 */
namespace CartridgeMogul.Building;

/// <summary>A reset button on each storey. They ride along as the building scrolls.</summary>
public sealed class FloorResetView : Panel, ILateUpdatable
{
    /// <summary>How far below a ceiling its button hangs, in world units.</summary>
    private const float OverTheHeads = 2.4f;

    private readonly HintBar hint = new("EditLayout/resetHint");
    private readonly Widget holder = new();
    /// <summary>
    /// Sits beside the holder and not in it, because Waiting hides the holder while the marker
    /// shows.
    /// </summary>
    private readonly Image waitMarker = Flourishes.Spinner().Named("wait").CentredAt(Anchor.BottomLeft).Inactive();

    public FloorResetView(int storeys)
        : base("layout-reset")
    {
        IsModal = false;
        BackButton = Close;
        FloorButtons = [.. Enumerable.Range(0, storeys).Select(storey => holder.Add(NewFloorButton(storey)))];
        this.Holding(holder.Fill(), waitMarker, hint);
    }

    public ImmutableArray<TextButton> FloorButtons { get; }
    public Button Close => hint.Close;

    /// <summary>The storey over which the wait marker turns.</summary>
    public int ChosenFloor { get; set; }

    public bool Waiting
    {
        set
        {
            holder.Active = !value;
            waitMarker.Active = value;
        }
    }

    public void LateUpdate(float seconds)
    {
        // Hidden buttons are moved as well, so one that is switched on is already near its storey.
        for (var storey = 0; storey < FloorButtons.Length; storey++)
            FloorButtons[storey].GlobalPosition = PlaceOn(storey);
        waitMarker.GlobalPosition = PlaceOn(ChosenFloor);
    }

    private static TextButton NewFloorButton(int storey) =>
        Buttons
            .Offer($"floor-{storey}", "EditLayout/resetFloor", "ui/undo")
            .Sized(320, 84)
            .CentredAt(Anchor.BottomLeft);

    /// <summary>
    /// With a ceiling at 10, the button lands at height 7.6 in the middle of the building.
    /// </summary>
    private Vector2 PlaceOn(int storey) =>
        Stage.Camera.WorldToCanvas(new(0, StoreyGeometry.Top(storey) - OverTheHeads));
}
