/*
 * Draws the layers of the icon and passes the mouse on to IconCreatorTransform, which works out
 * the gestures. Show builds an image for each layer; after that the Changed event leads to Place,
 * which moves the existing image without a rebuild. Presses and drags are converted to local
 * points first, so gestures and layer records share the same units.
 */
namespace CartridgeMogul.Icons;

/// <summary>The square in which the icon is put together. It reports the mouse in its own units.</summary>
public sealed class WorkArea : Box, IUpdatable
{
    private readonly IconCreatorTransform gestures;
    private readonly IconPalette palette;
    /// <summary>
    /// Keyed by the layer object, not its record, because a gesture replaces the record while the
    /// layer stays the same.
    /// </summary>
    private readonly Dictionary<IconCreatorLayerData, Image> images = [];

    public WorkArea(IconCreatorTransform gestures, IconPalette palette)
        : base(Colour.White)
    {
        this.gestures = gestures;
        this.palette = palette;
        Name = "work-area";
        Size = new(LayerRecord.FullSize);
        Clips = true;
        gestures.Changed += Place;
    }

    public override CursorShape Cursor =>
        gestures is { Mode: GestureMode.MoveScale or GestureMode.Rotation, DeactiveTransform: false }
            ? CursorShape.Hand
            : CursorShape.Arrow;

    protected override bool TakesPresses => true;

    public void Show(LayerStack stack)
    {
        DestroyChildren();
        images.Clear();
        // The stack lists the top layer first, but later children are drawn over earlier ones, so
        // the bottom layer has to be added first.
        foreach (var layer in stack.Layers.Reverse())
        {
            images[layer] = Add(new Image(layer.Picture) { Tint = palette.TintOf(layer.Record) }.Floating());
            Place(layer);
        }
    }

    public void Update(float seconds) => gestures.Update(seconds);

    protected override void OnPress(Vector2 point) => gestures.Press(ToLocal(point));

    protected override void OnDrag(Vector2 point) => gestures.Drag(ToLocal(point));

    protected override void OnRelease(Vector2 point, bool inside) => gestures.Release();

    protected override bool OnWheel(float notches)
    {
        gestures.Wheel(notches);
        return true;
    }

    private void Place(IconCreatorLayerData layer)
    {
        // A change may concern a layer that Show has not drawn yet; Show places it when it does.
        if (!images.TryGetValue(layer, out var image))
            return;
        var record = layer.Record;
        image.Position = record.Position;
        image.Size = new(record.Size);
        image.Rotation = record.Rotation;
        // A negative width mirrors the picture left to right and leaves its size and rotation
        // alone.
        image.Scale = new(record.Flipped ? -1 : 1, 1);
    }
}
