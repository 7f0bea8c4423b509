namespace CartridgeMogul.Engine.Ui;

/// <summary>A window on content that is taller than itself. It is dragged or wheeled, glides and settles.</summary>
public class ScrollView : Widget, IUpdatable
{
    private const float NotchDistance = 130;
    private const float DragThreshold = 12;
    private const float OverscrollGive = 0.35f;
    private const float RevealMargin = 8;

    // Rates, by the second: of a glide slowing, of the pull back inside, and of the speed following the hand.
    private const float Friction = 3.2f;
    private const float Spring = 16;
    private const float SpeedTracking = 20;

    // Below these the content counts as standing still, and as having arrived.
    private const float RestingSpeed = 8;
    private const float RestingDistance = 0.5f;

    private const float ThumbWidth = 6;
    private const float ShortestThumb = 40;

    private static readonly Colour ThumbColour = Colour.Black.WithAlpha(0.2f);

    private readonly Widget track = new();
    private float offset;
    private float offsetLastFrame;
    private float velocity;
    private float? wheelGoal;
    private (float PointerY, float Offset)? grip;

    public ScrollView(Widget content)
    {
        Content = content;
        Clips = true;
        Add(track).Add(content.Fill());
    }

    public Widget Content { get; }

    /// <summary>Off, the player cannot move it, not even in a drag under way; <see cref="Offset"/> still does.</summary>
    public bool Scrollable
    {
        get;
        set
        {
            field = value;
            if (!value)
                LetGo();
        }
    } = true;

    /// <summary>How far the content is scrolled from its start. It is kept within the content once that is laid out.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Halt();
            MoveContent(IsShown ? Inside(value) : Math.Max(value, 0));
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

    private float Overhang => Math.Max(0, track.LaidOutRect.Height - LaidOutRect.Inset(Padding).Height);

    /// <summary>Scrolls just far enough to show the whole of a widget in the content.</summary>
    public void Reveal(Widget widget)
    {
        var above = ToLocal(widget.Bounds.Max).Y + RevealMargin - Rect.Top;
        var below = Rect.Bottom - ToLocal(widget.Bounds.Min).Y + RevealMargin;
        Offset += above > 0 ? -above : Math.Max(below, 0);
    }

    public void Update(float seconds)
    {
        if (grip is not null && seconds > 0)
            velocity = float.Lerp(velocity, (offset - offsetLastFrame) / seconds, Math.Min(1, SpeedTracking * seconds));
        else if (offset != 0 || velocity != 0 || wheelGoal is not null)
            Glide(seconds);
        offsetLastFrame = offset;
    }

    /// <summary>Whether a press on a button in the content has moved far enough to be meant for the list instead.</summary>
    internal bool IsDrag(Vector2 moved) => Scrollable && Math.Abs(moved.Y) > DragThreshold && MaxOffset > 0;

    protected internal override void OnPress(Vector2 point)
    {
        if (!Scrollable)
            return;
        Halt();
        grip = (point.Y, offset);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        if (grip is not { } held)
            return;
        var pulled = held.Offset + point.Y - held.PointerY;
        MoveContent(float.Lerp(Inside(pulled), pulled, OverscrollGive));
    }

    protected internal override void OnRelease(Vector2 point, bool inside) => grip = null;

    protected internal override bool OnWheel(float notches)
    {
        if (!Scrollable)
            return false;
        velocity = 0;
        wheelGoal = Inside((wheelGoal ?? offset) - notches * NotchDistance);
        return true;
    }

    protected override void OnHidden() => LetGo();

    protected internal override void DrawOver(Painter painter)
    {
        if (Overhang <= 0)
            return;
        var rect = LaidOutRect;
        var length = Math.Max(ShortestThumb, rect.Height * rect.Height / (rect.Height + Overhang));
        var top = rect.Top - (rect.Height - length) * Math.Clamp(offset / Overhang, 0, 1);
        var thumb = new Rect(rect.Right + ThumbWidth / 2, top - length, ThumbWidth, length);
        painter.FillRoundRect(thumb, ThumbWidth, ThumbColour);
    }

    private protected override void ArrangeChildren(Rect room)
    {
        var height = track.Measure(room.Width).Y;
        track.Place(room with { Bottom = room.Top - height, Height = height });
    }

    private float Inside(float anyOffset) => Math.Clamp(anyOffset, 0, MaxOffset);

    private void Halt()
    {
        velocity = 0;
        wheelGoal = null;
    }

    private void LetGo()
    {
        grip = null;
        velocity = 0;
    }

    private void Glide(float seconds)
    {
        var rest = Inside(wheelGoal ?? offset);
        var beyondEnd = wheelGoal is null && rest != offset;
        velocity *= MathF.Exp(-(beyondEnd ? 2 * Spring : Friction) * seconds);
        if (Math.Abs(velocity) < RestingSpeed)
            velocity = 0;
        var next = float.Lerp(rest, offset, MathF.Exp(-Spring * seconds)) + velocity * seconds;
        var arrived = velocity == 0 && Math.Abs(next - rest) < RestingDistance;
        if (arrived)
            Halt();
        MoveContent(arrived ? rest : next);
    }

    private void MoveContent(float to)
    {
        offset = to;
        track.Position = new(0, MathF.Round(to));
    }
}
