namespace CartridgeMogul.Engine.Scene;

/// <summary>Looks straight at the world, with its position in the middle of the canvas.</summary>
public sealed class Camera() : Node("camera")
{
    /// <summary>Canvas units to one world unit.</summary>
    public const float UnitSize = 48;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Position, Stage.Size / UnitSize);

    internal Matrix3x2 WorldToCanvasMatrix =>
        Matrix3x2.CreateScale(UnitSize) * Matrix3x2.CreateTranslation(WorldToCanvas(Vector2.Zero));

    public Vector2 WorldToCanvas(Vector2 world) => (world - Position) * UnitSize + Stage.Size / 2;

    public Vector2 CanvasToWorld(Vector2 canvas) => (canvas - Stage.Size / 2) / UnitSize + Position;
}
