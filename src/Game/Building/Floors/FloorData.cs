namespace CartridgeMogul.Building;

/// <summary>A row of the storey table.</summary>
/// <param name="MaxCameraMovement">The camera's upper limit while this is the top storey.</param>
/// <param name="VisitorSpots">Where across the room a visitor can stand without hiding the furniture or being hidden.</param>
public sealed record FloorData(
    string Picture,
    float MaxCameraMovement,
    ImmutableArray<float> VisitorSpots,
    bool Washroom = false
) : ICheckedRow
{
    public void Check(RowCheck check)
    {
        check.Picture(Picture);
        check.That(Enum.IsDefined((EFloorType)check.Index), "the building cannot be this tall");
        check.That(VisitorSpots.All(x => Math.Abs(x) < StoreyGeometry.HalfWidth), "a visitor's spot is outside");
    }
}
