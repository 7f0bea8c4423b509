namespace CartridgeMogul.Engine.Ui;

/// <summary>Lines up its active children. Those that grow share what the others leave.</summary>
public abstract class Stack(float gap, Align justify) : Widget
{
    public float Gap
    {
        get;
        set => Change(ref field, value);
    } = gap;

    /// <summary>Where the children lie along the line when none of them grows.</summary>
    public Align Justify
    {
        get;
        set => Change(ref field, value);
    } = justify;

    /// <summary>Where a child lies across the line when it does not fill it.</summary>
    public Align CrossAlign
    {
        get;
        set => Change(ref field, value);
    } = Align.Centre;

    private protected static float Share(Align align) => (int)align / 2f;
}

/// <summary>Children from top to bottom. One that asks for no width is as wide as the column.</summary>
public class Column(float gap = 0, Align justify = Align.Start) : Stack(gap, justify)
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = new Vector2(0, -Gap);
        foreach (var child in Children)
        {
            if (InFlow(child)?.Measure(availableWidth) is { } own)
                size = new(Math.Max(size.X, own.X), size.Y + Gap + own.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    private protected override void ArrangeChildren(Rect room)
    {
        var (spare, growth) = (room.Height + Gap, 0f);
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            spare -= Gap + (widget.Growth > 0 ? 0 : widget.Measure(room.Width).Y);
            growth += widget.Growth;
        }
        spare = Math.Max(spare, 0);
        var top = room.Top - (growth > 0 ? 0 : spare * Share(Justify));
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            var height = widget.Growth > 0 ? spare * widget.Growth / growth : widget.Measure(room.Width).Y;
            var width = widget.Size.X > 0 ? widget.Size.X : room.Width;
            widget.Place(new(room.Left + (room.Width - width) * Share(CrossAlign), top - height, width, height));
            top -= height + Gap;
        }
    }
}

/// <summary>Children from left to right. When they are too wide, those that ask for no width give way.</summary>
public class Row(float gap = 0, Align justify = Align.Centre) : Stack(gap, justify)
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var shares = Divide(availableWidth);
        var size = new Vector2(-Gap, 0);
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            var width = shares.WidthOf(widget);
            var own = widget.Measure(width);
            size = new(size.X + Gap + Math.Min(own.X, width), Math.Max(size.Y, own.Y));
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    private protected override void ArrangeChildren(Rect room)
    {
        var shares = Divide(room.Width);
        var left = room.Left + (shares.Growth > 0 ? 0 : shares.Spare * Share(Justify));
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            var width = shares.WidthOf(widget);
            var height =
                widget.Stretches(1) ? room.Height
                : widget.Size.Y > 0 ? widget.Size.Y
                : Math.Min(widget.Measure(width).Y, room.Height);
            widget.Place(new(left, room.Top - height - (room.Height - height) * Share(CrossAlign), width, height));
            left += width + Gap;
        }
    }

    private Shares Divide(float width)
    {
        var (free, wanted, growth) = (width + Gap, 0f, 0f);
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            free -= Gap;
            if (widget.Growth > 0)
                growth += widget.Growth;
            else if (widget.Size.X > 0)
                free -= widget.Size.X;
            else
                wanted += widget.Measure(width).X;
        }
        free = Math.Max(free, 0);
        return new(width, Math.Max(free - wanted, 0), growth, wanted > free ? free / wanted : 1);
    }

    private readonly record struct Shares(float Width, float Spare, float Growth, float Squeeze)
    {
        public float WidthOf(Widget widget) =>
            widget.Growth > 0 ? Spare * widget.Growth / Growth
            : widget.Size.X > 0 ? widget.Size.X
            : widget.Measure(Width).X * Squeeze;
    }
}
