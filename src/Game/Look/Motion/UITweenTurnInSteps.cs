namespace CartridgeMogul.Look;

/// <summary>
/// Turns a picture for as long as it is shown, in steps too small to be seen, and only until it looks as it did when it
/// started, from where it starts again. So it shows a few turns, each kept in pixels and put on as they are, rather
/// than the picture resampled at a new angle every frame.
/// </summary>
public sealed class UITweenTurnInSteps : Behaviour, IUpdatable
{
    private float turned;

    /// <summary>Degrees a second; negative is clockwise.</summary>
    public float Speed { get; init; } = -14;

    /// <summary>Degrees after which the picture looks the same again.</summary>
    public float Repeat { get; init; } = 360;

    /// <summary>Degrees from one turn shown to the next.</summary>
    public float Step { get; init; } = 1;

    // Shown as turns either way of upright, each of which a symmetric picture makes from the other by a mirror.
    public void Update(float seconds)
    {
        turned = (turned + Speed * seconds) % Repeat;
        var turn = MathF.Round(turned / Step) * Step % Repeat;
        ((Image)Node).Turn =
            turn >= Repeat / 2 ? turn - Repeat
            : turn < -Repeat / 2 ? turn + Repeat
            : turn;
    }
}
