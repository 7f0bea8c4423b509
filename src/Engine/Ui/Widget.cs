namespace CartridgeMogul.Engine.Ui;

/// <summary>
/// A rectangle of the interface. Where its two anchors meet it has its own size and hangs from that point of the
/// parent by its pivot; where they are apart it stretches between them. In a row, column or grid the parent places it.
/// Its position is an offset on top of either, so moving it costs no layout.
/// </summary>
public class Widget : Node
{
    private bool dirty = true;
    private float measuredFor = float.NaN;
    private Vector2 measured;

    public Widget(string name = "")
        : base(name) => AsWidget = this;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>The size it asks for. Where that is 0 it asks for what its content needs.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Kept free around it where it stretches.</summary>
    public Insets Margin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Kept free inside it, around the children that do not float.</summary>
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Growth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Placed by its anchors even in a row or column, and never makes its parent larger: a badge, a glow.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    public bool Clips { get; set; }
    public float ClipRadius { get; set; }

    /// <summary>How far a row of a list may draw outside its own rectangle, as badges and outlines stick out a little.</summary>
    private const float RowOverhang = 48;

    /// <summary>
    /// A row of a list: it is drawn, and takes the pointer, only within its <see cref="RowReach"/>. Known since it joined
    /// its parent, as every frame asks it of every widget.
    /// </summary>
    internal bool IsRow { get; private set; }

    /// <summary>Where a row of a list may show, in its parent's space.</summary>
    internal Rect RowReach => LaidOutRect.Inflate(RowOverhang);

    /// <summary>Nothing shows through it. While it is shown whole over the whole canvas, what lies behind is not drawn.</summary>
    public bool Opaque
    {
        get;
        set
        {
            if (field != value && IsShown)
                Stage.ShowOpaque(this, value);
            field = value;
        }
    }

    /// <summary>The pointer stops here and reaches nothing behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through this widget and all that is in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The widgets inside are known by this one's name and their own: "store/close".</summary>
    public bool IsNameScope { get; init; }

    public string FullName => Name.Length > 0 && !IsNameScope && Scope is { } scope ? $"{scope.Name}/{Name}" : Name;

    /// <summary>The laid-out rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            EnsureLayout();
            return LaidOutRect;
        }
    }

    /// <summary>Its upright bounds on the canvas.</summary>
    public Rect Bounds => Rect.Transform(GlobalMatrix);

    public virtual CursorShape Cursor => CursorShape.Arrow;

    internal Rect LaidOutRect { get; private set; }
    internal bool StretchesWide => AnchorMin.X != AnchorMax.X;
    internal bool StretchesTall => AnchorMin.Y != AnchorMax.Y;

    /// <summary>The nearest name scope around it, which is as a rule its panel.</summary>
    internal Widget? Scope
    {
        get
        {
            var node = Parent;
            while (node is not (null or Widget { IsNameScope: true }))
                node = node.Parent;
            return (Widget?)node;
        }
    }

    /// <summary>Whether it gets the presses on itself and on what is in it.</summary>
    protected internal virtual bool TakesPresses => false;

    /// <summary>Whether a drag that began on it stays its own inside a scroll view.</summary>
    protected internal virtual bool KeepsDrags => true;

    private protected bool HasFixedSize => Size is { X: > 0, Y: > 0 };

    /// <summary>The size it asks for when it may be this wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (HasFixedSize)
            return Size;
        if (measuredFor != availableWidth)
        {
            var content = MeasureContent((Size.X > 0 ? Size.X : availableWidth) - Padding.Size.X) + Padding.Size;
            measured = new(Size.X > 0 ? Size.X : content.X, Size.Y > 0 ? Size.Y : content.Y);
            measuredFor = availableWidth;
        }
        return measured;
    }

    internal bool HasFullName(string fullName) =>
        Name.Length > 0 && fullName.EndsWith(Name, StringComparison.Ordinal) && FullName == fullName;

    internal override void EnsureLayout()
    {
        if (Parent is Widget parent)
        {
            parent.EnsureLayout();

            // The parent places only its active children, yet a hidden one may be asked where it would be.
            if (dirty && !Active)
                PlaceByAnchors(parent.LaidOutRect.Inset(Floats ? default : parent.Padding));
        }
        else if (dirty)
            PlaceByAnchors(default);
    }

    /// <summary>Gives the widget its rectangle, in its parent's space.</summary>
    internal void Place(Rect slot)
    {
        Origin = slot.At(Pivot);
        var rect = Rect.Pivoted(Vector2.Max(slot.Size, Vector2.Zero), Pivot);
        if (!dirty && rect == LaidOutRect)
            return;
        LaidOutRect = rect;
        dirty = false;
        ArrangeChildren(rect.Inset(Padding));
        foreach (var child in Children)
        {
            if (child is Widget { Active: true, Floats: true } floater)
                floater.PlaceByAnchors(rect);
        }
    }

    /// <summary>Whether a point in its own space stops the pointer.</summary>
    protected internal virtual bool Blocks(Vector2 point) =>
        (BlocksPointer || TakesPresses) && LaidOutRect.Contains(point);

    /// <summary>These three get points of the canvas; <c>inside</c> tells whether the pointer came up over this widget.</summary>
    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    protected internal virtual void OnRelease(Vector2 point, bool inside) { }

    /// <summary>True if the wheel was taken.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>Escape is offered from front to back until a widget answers true.</summary>
    protected internal virtual bool OnBack() => false;

    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in Children)
        {
            if (InFlow(child) is { } widget)
                size = Vector2.Max(size, widget.Measure(availableWidth - widget.Margin.Size.X) + widget.Margin.Size);
        }
        return size;
    }

    private protected static Widget? InFlow(Node child) =>
        child is Widget { Active: true, Floats: false } widget ? widget : null;

    private protected virtual void ArrangeChildren(Rect room)
    {
        foreach (var child in Children)
            InFlow(child)?.PlaceByAnchors(room);
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            widget.ForgetLayout();
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private protected override void OnParentChanged() => IsRow = Parent is Stack or Grid;

    private protected override void OnJoinedStage() => ForgetLayout();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    private void ForgetLayout()
    {
        dirty = true;
        measuredFor = float.NaN;
    }

    private void PlaceByAnchors(Rect room)
    {
        var span = Rect.Between(room.At(AnchorMin), room.At(AnchorMax));
        var stretched = span.Inset(Margin);
        var widest =
            StretchesWide ? stretched.Width
            : room.Width > 0 ? room.Width
            : Stage.Width;
        var own = StretchesWide && StretchesTall ? default : Measure(widest);
        var hung = Rect.Pivoted(own, Pivot).Offset(span.Min);
        var horizontal = StretchesWide ? stretched : hung;
        var vertical = StretchesTall ? stretched : hung;
        Place(new(horizontal.Left, vertical.Bottom, horizontal.Width, vertical.Height));
    }
}
