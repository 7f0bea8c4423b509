namespace CartridgeMogul.Look;

/// <summary>Turns for as long as it is shown.</summary>
public sealed class UITweenAlwaysRotate : Behaviour, IUpdatable
{
    /// <summary>Degrees a second; negative is clockwise.</summary>
    public float Speed { get; init; } = -450;

    public void ToggleSpinner(bool shown) => Node.Active = shown;

    public void Update(float seconds) => Node.Rotation = (Node.Rotation + Speed * seconds) % 360;
}
