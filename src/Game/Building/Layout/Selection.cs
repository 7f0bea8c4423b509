namespace CartridgeMogul.Building;

/// <summary>The movable that the player has picked: how it stood before, how it is held, and the colour that says how it is doing.</summary>
public sealed class Selection(Movable movable)
{
    private const float BlinkSeconds = 0.25f;

    private static readonly Colour Picked = Colour.Hex(0x8CFF9E);
    private static readonly Colour Refused = Colour.Hex(0xFF5A50);
    private static readonly Colour OnTarget = Colour.Hex(0xFFF04D);

    private readonly Routine blink = new(movable.Stage);
    private Vector2? grip;

    public Movable Movable { get; } = movable;

    /// <summary>What cancelling, or letting go out of bounds, goes back to.</summary>
    public EditLayoutMovableData Start { get; } = movable.Placement;

    public bool IsHeld => grip is not null;

    /// <summary>The pointer need not touch the movable, which follows it at the distance at which it was taken.</summary>
    public void Grab(Vector2 pointer)
    {
        grip = Movable.Position - pointer;
        Colourise();
    }

    public void Follow(Vector2 pointer)
    {
        if (grip is { } offset)
            Movable.PlaceAt(pointer + offset);
    }

    public void LetGo() => grip = null;

    public void Colourise(bool outOfBound = false, bool onTarget = false) =>
        Paint(
            outOfBound ? Refused
            : onTarget ? OnTarget
            : Picked
        );

    public void Blink() => blink.Start(Blinking());

    public void End() => Paint(Colour.White);

    private void Paint(Colour tint)
    {
        blink.Stop();
        Movable.Tint = tint;
    }

    private IEnumerator<Wait> Blinking()
    {
        for (var lit = true; ; lit = !lit)
        {
            Movable.Tint = lit ? Picked : Colour.White;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
