namespace CartridgeMogul.Icons;

/// <summary>The editor's three tools.</summary>
public enum GestureMode
{
    MoveScale,
    Rotation,
    Flip,
}

/// <summary>What the mouse does to the selected layer. Points count from the middle of the work area.</summary>
public sealed class IconCreatorTransform(LayerStack stack)
{
    private const float HalfArea = LayerRecord.FullSize / 2;
    private const float MinSize = 100;
    private const float SizePerNotch = 20;
    private const float SizeCatchUp = 20;

    // This close to the layer's middle, the smallest movement of the mouse would be half a turn.
    private const float TurnDeadZone = 8;

    private Vector2? grip;
    private Vector2 lastPoint;
    private (IconCreatorLayerData Layer, float Size)? resize;

    public event Action? Began;
    public event Action<IconCreatorLayerData>? Changed;
    public event Action? Finished;

    /// <summary>Null while there is no layer.</summary>
    public GestureMode? Mode { get; private set; }

    /// <summary>The tutorial holds the picture still while it talks.</summary>
    public bool DeactiveTransform { get; set; }

    private IconCreatorLayerData? Target => DeactiveTransform || Mode == GestureMode.Flip ? null : stack.Current;

    /// <summary>Flipping has no gesture: choosing it mirrors the layer, each time.</summary>
    public void Choose(GestureMode mode)
    {
        if (stack.Current is not { } layer)
            return;
        Mode = mode;
        if (mode != GestureMode.Flip)
            return;
        Change(layer, layer.Record with { Flipped = !layer.Record.Flipped });
        Finished?.Invoke();
    }

    /// <summary>The first layer starts in move mode, and the last one takes the mode with it.</summary>
    public void FollowStack()
    {
        Mode = stack.Current is null ? null : Mode ?? GestureMode.MoveScale;
        grip = null;
    }

    public void Press(Vector2 point)
    {
        if (Target is not { } layer)
            return;
        grip = layer.Record.Position - point;
        lastPoint = point;
        Began?.Invoke();
    }

    public void Drag(Vector2 point)
    {
        if (Target is { } layer && grip is { } offset && Reach(point) <= HalfArea)
        {
            var record = layer.Record;
            Change(
                layer,
                Mode == GestureMode.Rotation ? Turned(record, lastPoint, point) : Moved(record, point + offset)
            );
        }
        lastPoint = point;
    }

    public void Release()
    {
        if (grip is not null)
            Finished?.Invoke();
        grip = null;
    }

    public void Wheel(float notches)
    {
        if (Mode != GestureMode.MoveScale || Target is not { } layer)
            return;
        var size = resize?.Layer == layer ? resize.Value.Size : layer.Record.Size;
        resize = (layer, Math.Max(MinSize, size + notches * SizePerNotch));
        Began?.Invoke();
        Finished?.Invoke();
    }

    /// <summary>The size glides after the wheel.</summary>
    public void Update(float seconds)
    {
        if (resize is not var (layer, goal))
            return;
        var size = float.Lerp(layer.Record.Size, goal, Math.Min(1, seconds * SizeCatchUp));
        if (Math.Abs(goal - size) < 1)
        {
            size = goal;
            resize = null;
        }
        Change(layer, layer.Record with { Size = size });
    }

    private static float Reach(Vector2 point) => Math.Max(Math.Abs(point.X), Math.Abs(point.Y));

    /// <summary>A layer's middle may pass the edge by a third of its width, so some of it always shows.</summary>
    private static LayerRecord Moved(LayerRecord record, Vector2 position) =>
        Reach(position) - record.Size / 3 > HalfArea ? record : record with { Position = position };

    private static LayerRecord Turned(LayerRecord record, Vector2 from, Vector2 to)
    {
        var (before, after) = (from - record.Position, to - record.Position);
        if (Math.Min(before.Length(), after.Length()) < TurnDeadZone)
            return record;
        // The layer turns as far as the pointer has gone round its middle, so it stays under the mouse.
        var turn = float.RadiansToDegrees(MathF.Atan2(Vector2.Cross(before, after), Vector2.Dot(before, after)));
        return record with { Rotation = record.Rotation + turn };
    }

    private void Change(IconCreatorLayerData layer, LayerRecord record)
    {
        layer.Record = record;
        Changed?.Invoke(layer);
    }
}
