/*
 * Stacks the children in flow downwards, where down means a smaller y. Measuring adds up their
 * heights and gaps; arranging measures them again at the room's width and shares what is left
 * among those with Growth.
 */
namespace CartridgeMogul.Engine.Ui;

/// <summary>Children from top to bottom. One that asks for no width is as wide as the column.</summary>
public class Column(float gap = 0, Align justify = Align.Start) : Stack(gap, justify)
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        // Starting at minus one gap cancels the gap added with the first child; without children
        // the clamp below makes it zero.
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
        // With height 150, gap 10, one child of 50 and growths of 1 and 3, 80 is left, shared as
        // 20 and 60.
        var spare = room.Height + Gap;
        var growth = 0f;
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            spare -= Gap + (widget.Growth > 0 ? 0 : widget.Measure(room.Width).Y);
            growth += widget.Growth;
        }
        spare = Math.Max(spare, 0);
        var top = room.Top - (growth > 0 ? 0 : spare * Justify.Share());
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            var height = widget.Growth > 0 ? spare * widget.Growth / growth : widget.Measure(room.Width).Y;
            var width = widget.Size.X > 0 ? widget.Size.X : room.Width;
            widget.Place(new(room.Left + (room.Width - width) * CrossAlign.Share(), top - height, width, height));
            top -= height + Gap;
        }
    }
}
