/*
 * Measuring and placing both begin with Divide, which totals what growing, fixed-width and
 * content-sized children need and returns it as Shares. WidthOf then turns those totals into the
 * width of one child, so both passes follow the same rules.
 */
namespace CartridgeMogul.Engine.Ui;

/// <summary>Children from left to right. When they are too wide, those that ask for no width give way.</summary>
public class Row(float gap = 0, Align justify = Align.Centre) : Stack(gap, justify)
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var shares = Divide(availableWidth);
        // Starts one gap short because the loop adds a gap for each child. With no child in flow
        // the width stays at -Gap, which the final Max lifts to 0.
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
        // Growing children use up the spare width themselves, so justifying applies only when none
        // grows.
        var left = room.Left + (shares.Growth > 0 ? 0 : shares.Spare * Justify.Share());
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            var width = shares.WidthOf(widget);
            var height =
                widget.StretchesTall ? room.Height
                : widget.Size.Y > 0 ? widget.Size.Y
                : Math.Min(widget.Measure(width).Y, room.Height);
            widget.Place(new(left, room.Top - height - (room.Height - height) * CrossAlign.Share(), width, height));
            left += width + Gap;
        }
    }

    private Shares Divide(float width)
    {
        // The extra gap offsets the one taken off for the first child, leaving gaps only between
        // children.
        var free = width + Gap;
        var wanted = 0f;
        var growth = 0f;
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
        // With 300 free and 400 wanted, Squeeze is 0.75 and Spare 0; with 200 wanted, Squeeze is 1
        // and Spare 100.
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
