namespace CartridgeMogul.Engine.Ui;

/// <summary>Dims everything but a hole, and lets the pointer through only there.</summary>
public class Spotlight(Colour shade) : Widget
{
    public Colour Shade { get; set; } = shade;

    /// <summary>In canvas units; with none, everything is dimmed and blocked.</summary>
    public Rect? Hole { get; set; }

    /// <summary>Off, the hole is only for looking through.</summary>
    public bool PassesClicks { get; set; } = true;

    /// <summary>How far the light spills round the hole. Clicks do not pass there.</summary>
    public float Spill { get; set; } = 8;

    protected internal override bool Blocks(Vector2 point) => !PassesClicks || Hole?.Contains(ToGlobal(point)) != true;

    protected internal override void Draw(Painter painter)
    {
        if (Hole is { } hole)
            painter.FillAround(
                LaidOutRect,
                Rect.Between(ToLocal(hole.Min), ToLocal(hole.Max)).Inflate(Spill),
                24,
                Shade
            );
        else
            painter.FillRect(LaidOutRect, Shade);
    }
}
