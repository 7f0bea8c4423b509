namespace CartridgeMogul.Engine.Ui;

/// <summary>A window on content that is taller (or wider) than itself. It is dragged or wheeled, glides and settles.</summary>
public class ScrollView : Widget, IUpdatable
{
    private const float NotchDistance = 130;
    private const float Friction = 3.2f;
    private const float Spring = 16;
    private const float OverscrollGive = 0.35f;
    private const float ThumbWidth = 6;

    private readonly bool horizontal;
    private readonly Widget track = new();
    private float offset;
    private float velocity;
    private float? goal;
    private (float Pointer, float Offset)? grip;
    private float offsetLastFrame;

    public ScrollView(Widget content, bool horizontal = false)
    {
        (Content, this.horizontal, Clips) = (content, horizontal, true);
        Add(track).Add(content.Fill());
    }

    public Widget Content { get; }

    /// <summary>Off, the player cannot move it; <see cref="Offset"/> still does.</summary>
    public bool Scrollable { get; set; } = true;

    public Colour ThumbColour { get; set; } = Colour.Black.WithAlpha(0.2f);

    /// <summary>How far the content is scrolled from its start. It is kept within the content once that is laid out.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            (velocity, goal) = (0, null);
            MoveContent(IsShown ? Math.Clamp(value, 0, MaxOffset) : Math.Max(value, 0));
        }
    }

    public float MaxOffset
    {
        get
        {
            EnsureLayout();
            return Overhang;
        }
    }

    protected internal override bool TakesPresses => true;

    private int Axis => horizontal ? 0 : 1;
    private float Overhang => Math.Max(0, track.LaidOutRect.Size[Axis] - LaidOutRect.Inset(Padding).Size[Axis]);

    /// <summary>Scrolls just far enough to show the whole of a widget in the content.</summary>
    public void Reveal(Widget widget, float margin = 8)
    {
        var (from, to) = (Along(ToLocal(widget.Bounds.Min)), Along(ToLocal(widget.Bounds.Max)));
        var (start, end) = (Along(Rect.At(Anchor.TopLeft)), Along(Rect.At(Anchor.BottomRight)));
        var (before, beyond) = (start - Math.Min(from, to) + margin, Math.Max(from, to) - end + margin);
        Offset += before > 0 ? -before : Math.Max(beyond, 0);
    }

    public void Update(float seconds)
    {
        if (grip is not null && seconds > 0)
            velocity = float.Lerp(velocity, (offset - offsetLastFrame) / seconds, Math.Min(1, 20 * seconds));
        else if (offset != 0 || velocity != 0 || goal is not null)
            Glide(seconds);
        offsetLastFrame = offset;
    }

    internal bool IsDrag(Vector2 moved, float threshold) => Math.Abs(moved[Axis]) > threshold && MaxOffset > 0;

    protected internal override void OnPress(Vector2 point)
    {
        if (Scrollable)
            (grip, velocity, goal) = ((Along(point), offset), 0, null);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        if (grip is not { } held)
            return;
        var pulled = held.Offset + held.Pointer - Along(point);
        MoveContent(float.Lerp(Math.Clamp(pulled, 0, MaxOffset), pulled, OverscrollGive));
    }

    protected internal override void OnRelease(Vector2 point, bool inside) => grip = null;

    protected internal override bool OnWheel(float notches)
    {
        if (Scrollable)
            (goal, velocity) = (Math.Clamp((goal ?? offset) - notches * NotchDistance, 0, MaxOffset), 0);
        return Scrollable;
    }

    protected override void OnHidden() => (grip, velocity) = (null, 0);

    protected internal override void DrawOver(Painter painter)
    {
        if (horizontal || Overhang <= 0)
            return;
        var rect = LaidOutRect;
        var length = Math.Max(40, rect.Height * rect.Height / (rect.Height + Overhang));
        var top = rect.Top - (rect.Height - length) * Math.Clamp(offset / Overhang, 0, 1);
        painter.FillRoundRect(
            new(rect.Right + ThumbWidth / 2, top - length, ThumbWidth, length),
            ThumbWidth,
            ThumbColour
        );
    }

    private protected override void ArrangeChildren(Rect room)
    {
        var size = horizontal
            ? room.Size with
            {
                X = track.Measure(float.MaxValue).X,
            }
            : room.Size with
            {
                Y = track.Measure(room.Width).Y,
            };
        track.Place(new(room.Left, room.Top - size.Y, size.X, size.Y));
    }

    /// <summary>A point's distance in the direction in which the content goes on.</summary>
    private float Along(Vector2 point) => horizontal ? point.X : -point.Y;

    private void Glide(float seconds)
    {
        var within = Math.Clamp(goal ?? offset, 0, MaxOffset);
        var beyondEnd = goal is null && within != offset;
        velocity *= MathF.Exp(-(beyondEnd ? 2 * Spring : Friction) * seconds);
        if (Math.Abs(velocity) < 8)
            velocity = 0;
        var next = float.Lerp(within, offset, MathF.Exp(-Spring * seconds)) + velocity * seconds;
        if (velocity == 0 && Math.Abs(next - within) < 0.5f)
            (next, goal) = (within, null);
        MoveContent(next);
    }

    private void MoveContent(float to)
    {
        offset = to;
        track.Position = horizontal ? new(-MathF.Round(to), 0) : new(0, MathF.Round(to));
    }
}
