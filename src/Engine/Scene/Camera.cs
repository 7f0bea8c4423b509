namespace CartridgeMogul.Engine.Scene;

/// <summary>Looks straight at the world.</summary>
public sealed class Camera() : Node("camera")
{
    /// <summary>Canvas units to one world unit.</summary>
    public const float UnitSize = 48;

    /// <summary>How far from the middle of the canvas its position is shown, in world units.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Middle, Stage.Size / UnitSize);

    internal Matrix3x2 WorldToCanvasMatrix =>
        Matrix3x2.CreateScale(UnitSize) * Matrix3x2.CreateTranslation(WorldToCanvas(Vector2.Zero));

    private Vector2 Middle => Position - Shift;

    public Vector2 WorldToCanvas(Vector2 world) => (world - Middle) * UnitSize + Stage.Size / 2;

    public Vector2 CanvasToWorld(Vector2 canvas) => (canvas - Stage.Size / 2) / UnitSize + Middle;
}
