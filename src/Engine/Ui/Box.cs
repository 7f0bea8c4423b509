namespace CartridgeMogul.Engine.Ui;

/// <summary>A rounded patch of colour, with an outline inside its edge if it is given one.</summary>
public class Box(Colour colour, float radius = 0) : Widget
{
    public Colour Colour { get; set; } = colour;
    public float Radius { get; set; } = radius;
    public Colour Outline { get; set; }
    public float OutlineWidth { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var inner = LaidOutRect.Inflate(-OutlineWidth / 2);
        if (Colour.A > 0 && Radius > 0)
            painter.FillRoundRect(inner, Radius, Colour);
        else if (Colour.A > 0)
            painter.FillRect(inner, Colour);
        if (OutlineWidth > 0)
            painter.StrokeRoundRect(inner, Radius, OutlineWidth, Outline);
    }
}

/// <summary>A ring or disc that is filled clockwise from the top.</summary>
public class RadialFill(Colour colour, float ringWidth = 0) : Widget
{
    /// <summary>From 0 to 1.</summary>
    public float Amount { get; set; } = 1;

    protected internal override void Draw(Painter painter)
    {
        var radius = (Math.Min(LaidOutRect.Width, LaidOutRect.Height) - ringWidth) / 2;
        var sweep = -360 * Math.Clamp(Amount, 0, 1);
        if (sweep == 0)
            return;
        if (ringWidth > 0)
            painter.StrokeArc(LaidOutRect.Centre, radius, 90, sweep, ringWidth, colour);
        else
            painter.FillWedge(LaidOutRect.Centre, radius, 90, sweep, colour);
    }
}
