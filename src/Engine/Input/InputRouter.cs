namespace CartridgeMogul.Engine.Input;

/// <summary>Hands the player's input to the widgets, and keeps the pointer's state for whoever looks at it each frame.</summary>
public sealed class InputRouter(Stage stage, InputQueue queue)
{
    private Widget? held;
    private ScrollView? scroller;
    private Widget? hovered;
    private bool hoveredIsKnown;
    private double pressedAt;

    /// <summary>Where the pointer is, in canvas units.</summary>
    public Vector2 Position { get; private set; } = new(-1);

    public Vector2 LastPressPosition { get; private set; }

    /// <summary>The button went down in this frame. It never comes up in the same one.</summary>
    public bool Pressed { get; private set; }
    public bool IsDown { get; private set; }
    public bool Released { get; private set; }

    /// <summary>
    /// How long the button has been down, by the times of the press and of its release if that is waiting already.
    /// A frame that stalls between the two makes the frame longer, not the press.
    /// </summary>
    public double HeldSeconds => IsDown ? EndOfPress() - pressedAt : 0;

    /// <summary>This frame's wheel notches that no widget took.</summary>
    public float Wheel { get; private set; }

    /// <summary>A button was clicked in this frame.</summary>
    public bool ClickedButton { get; internal set; }

    /// <summary>The field that takes what is typed.</summary>
    public TextField? Focus { get; private set; }

    /// <summary>Asked before Escape is offered to the widgets.</summary>
    public Func<bool> BackAllowed { get; set; } = () => true;

    public bool IsOverUi => Stops(Position);

    /// <summary>Like a touch screen's pointer, this takes no notice of hovering.</summary>
    public bool LastPressIsOnUi => Stops(LastPressPosition);

    public Vector2 WorldPosition => stage.Camera.CanvasToWorld(Position);
    public CursorShape Cursor => Hovered?.Cursor ?? WorldCursor;

    /// <summary>The pointer's shape while no widget would take a press.</summary>
    public CursorShape WorldCursor { get; set; }

    /// <summary>The widget that would get a press. Every button asks as it is drawn, so it is found once a frame.</summary>
    public Widget? Hovered
    {
        get
        {
            if (!hoveredIsKnown)
                hovered = IsDown ? held : ReceiverAt(Position);
            hoveredIsKnown = true;
            return hovered;
        }
    }

    /// <summary>A field keeps the focus under a pop-up, but the keys are not meant for it until that has gone.</summary>
    private TextField? UncoveredFocus => Focus is { } focus && !IsCovered(focus) ? focus : null;

    /// <summary>The frontmost widget that stops the pointer at a point of the canvas.</summary>
    public Widget? HitTest(Vector2 point)
    {
        stage.Canvas.EnsureLayout();
        return Stage.Bounds.Contains(point) ? Hit(stage.Canvas, point) : null;
    }

    /// <summary>Whether any widget stops the pointer at a point of the canvas, which is whether it would hit one.</summary>
    private bool Stops(Vector2 point)
    {
        stage.Canvas.EnsureLayout();
        return Stage.Bounds.Contains(point) && Stops(stage.Canvas, point);
    }

    public Widget? ReceiverAt(Vector2 point) => Nearest(HitTest(point), static widget => widget.TakesPresses);

    public void SetFocus(TextField? field)
    {
        var before = Focus;
        Focus = field;
        if (before != field)
            before?.EndEdit();
    }

    internal void Dispatch()
    {
        Pressed = Released = ClickedButton = false;
        Wheel = 0;
        while (queue.Events.TryDequeue(out var input))
        {
            Handle(input);
            if (NeedsFrameOfItsOwn(input))
                break;
        }
    }

    internal void EndFrame() => hoveredIsKnown = false;

    /// <summary>What follows one of these waits, so that the game has answered the one before it meets the next.</summary>
    private static bool NeedsFrameOfItsOwn(InputEvent input) =>
        input is { Kind: InputKind.Press or InputKind.Release } or { Kind: InputKind.Key, Key: Key.Escape };

    private double EndOfPress()
    {
        foreach (var input in queue.Events)
        {
            if (input.Kind is InputKind.Release or InputKind.Cancel)
                return input.At;
        }
        return queue.Clock();
    }

    private static Widget? Hit(Node node, Vector2 inParent)
    {
        if (!Reaches(node, inParent, out var point))
            return null;
        var children = node.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Hit(children[i], point) is { } hit)
                return hit;
        }
        return node.AsWidget?.Blocks(point) == true ? node.AsWidget : null;
    }

    /// <summary>
    /// Whether anything in a node stops the pointer. A widget that does so itself answers for all that lies in front of
    /// it within, so that an open panel answers at once rather than after a look at each of its widgets.
    /// </summary>
    private static bool Stops(Node node, Vector2 inParent)
    {
        if (!Reaches(node, inParent, out var point))
            return false;
        if (node.AsWidget?.Blocks(point) == true)
            return true;
        var children = node.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Stops(children[i], point))
                return true;
        }
        return false;
    }

    /// <summary>Whether the pointer may reach into a node at a point of its parent, and where that is in the node.</summary>
    private static bool Reaches(Node node, Vector2 inParent, out Vector2 point)
    {
        point = default;
        var widget = node.AsWidget;
        if (!node.Active || widget is { IgnoresPointer: true } || !node.FromParent(inParent, out point))
            return false;
        return widget is null
            || (!widget.Clips || widget.LaidOutRect.Contains(point))
                && (!widget.IsRow || widget.RowReach.Contains(point));
    }

    private static Widget? Nearest(Node? node, Func<Widget, bool> fits) =>
        node is null ? null
        : node.AsWidget is { } widget && fits(widget) ? widget
        : Nearest(node.Parent, fits);

    private static bool OfferBack(Node node)
    {
        if (!node.Active)
            return false;
        for (var i = node.Children.Length - 1; i >= 0; i--)
        {
            if (OfferBack(node.Children[i]))
                return true;
        }
        return node is Widget widget && widget.OnBack();
    }

    private bool IsCovered(TextField field) =>
        HitTest(field.Bounds.Centre) is { } front && !front.IsWithin(field.Scope ?? field);

    private void Handle(InputEvent input)
    {
        if (input.Kind is InputKind.Move or InputKind.Press or InputKind.Release or InputKind.Wheel)
            MoveTo(input.Position);
        switch (input.Kind)
        {
            case InputKind.Press when !IsDown && Stage.Bounds.Contains(Position):
                pressedAt = input.At;
                Press();
                break;
            case InputKind.Release when IsDown:
                Release(inside: held is not null && ReceiverAt(Position) == held);
                break;
            case InputKind.Cancel when IsDown:
                Release(inside: false);
                break;
            case InputKind.Wheel:
                Roll(input.Notches);
                break;
            case InputKind.Key when UncoveredFocus is { } field:
                field.OnKey(input.Key, input.Shift);
                break;
            case InputKind.Key when input.Key == Key.Escape && BackAllowed():
                OfferBack(stage.Canvas);
                break;
            case InputKind.Text:
                UncoveredFocus?.Insert(input.Text);
                break;
            case InputKind.Composition:
                UncoveredFocus?.Compose(input.Text);
                break;
        }
    }

    private void MoveTo(Vector2 position)
    {
        if (position == Position)
            return;
        Position = position;
        if (held is { IsShown: false })
            LetGo(inside: false);
        if (held is { KeepsDrags: false } && scroller?.IsDrag(Position - LastPressPosition) == true)
        {
            LetGo(inside: false);
            held = scroller;
            held.OnPress(Position);
        }
        held?.OnDrag(Position);
    }

    private void Press()
    {
        Pressed = IsDown = true;
        LastPressPosition = Position;
        if (Focus != ReceiverAt(Position))
            SetFocus(null);

        // Looked for afresh, since the end of an edit may have changed the screen.
        held = ReceiverAt(Position);
        scroller = (ScrollView?)Nearest(held, static widget => widget is ScrollView);
        held?.OnPress(Position);
    }

    private void Release(bool inside)
    {
        Released = true;
        IsDown = false;
        LetGo(inside);
    }

    private void LetGo(bool inside)
    {
        var widget = held;
        held = null;
        widget?.OnRelease(Position, inside);
    }

    private void Roll(float notches)
    {
        for (Node? node = HitTest(Position); node is not null; node = node.Parent)
        {
            if (node is Widget widget && widget.OnWheel(notches))
                return;
        }
        Wheel += notches;
    }
}
