namespace CartridgeMogul.Building;

/// <summary>How a movable stands: mirrored or not, on which layer, and where from its storey's origin.</summary>
public readonly record struct EditLayoutMovableData(int FlipValue, int LayerValue, float PositionX, float PositionY)
{
    /// <summary>Any other flip means that the player never placed this movable.</summary>
    public bool IsStored => FlipValue is 1 or -1;

    public Vector2 Position => new(PositionX, PositionY);
}
