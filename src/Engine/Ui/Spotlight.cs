namespace CartridgeMogul.Engine.Ui;

/// <summary>Dims everything but a hole, and lets the pointer through only there.</summary>
public class Spotlight(Colour shade) : Widget
{
    private const float Radius = 24;
    private const float RimWidth = 4;

    // How far the light spills round the hole. Clicks do not pass there.
    private const float Spill = 8;

    public Colour Shade { get; set; } = shade;

    /// <summary>A line round the hole, which sets it off even where the screen is dark anyway.</summary>
    public Colour Rim { get; set; }

    /// <summary>In canvas units; with none, everything is dimmed and blocked.</summary>
    public Rect? Hole { get; set; }

    /// <summary>Off, the hole is only for looking through.</summary>
    public bool PassesClicks { get; set; } = true;

    protected internal override bool Blocks(Vector2 point) => !PassesClicks || Hole?.Contains(ToGlobal(point)) != true;

    protected internal override void Draw(Painter painter)
    {
        if (Hole is not { } hole)
        {
            painter.FillRect(LaidOutRect, Shade);
            return;
        }
        var light = Rect.Between(ToLocal(hole.Min), ToLocal(hole.Max)).Inflate(Spill);
        painter.FillAround(LaidOutRect, light, Radius, Shade);
        painter.StrokeRoundRect(light, Radius, RimWidth, Rim);
    }
}
