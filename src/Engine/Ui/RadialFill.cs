/*
 * Strokes an arc when a ring width is given and fills a wedge otherwise, sized by the shorter
 * side.
 */
namespace CartridgeMogul.Engine.Ui;

/// <summary>A ring or disc that is filled clockwise from the top.</summary>
public class RadialFill(Colour colour, float ringWidth = 0) : Widget
{
    private const float StraightUp = 90;

    /// <summary>From 0 to 1.</summary>
    public float Amount { get; set; } = 1;

    protected internal override void Draw(Painter painter)
    {
        // Half the ring width comes off the radius: a side of 100 with a ring of 10 gives 45.
        var radius = (Math.Min(LaidOutRect.Width, LaidOutRect.Height) - ringWidth) / 2;
        var sweep = -360 * Math.Clamp(Amount, 0, 1);
        if (sweep == 0)
            return;
        if (ringWidth > 0)
            painter.StrokeArc(LaidOutRect.Centre, radius, StraightUp, sweep, ringWidth, colour);
        else
            painter.FillWedge(LaidOutRect.Centre, radius, StraightUp, sweep, colour);
    }
}
