namespace CartridgeMogul.Engine.Graphics;

/// <summary>Room kept free inside the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Of(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
