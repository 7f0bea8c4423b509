namespace CartridgeMogul.Engine.Ui;

/// <summary>A rounded patch of colour, with an outline inside its edge if it is given one.</summary>
public class Box(Colour colour, float radius = 0) : Widget
{
    public Colour Colour { get; set; } = colour;
    public float Radius { get; } = radius;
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
