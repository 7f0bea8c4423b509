namespace CartridgeMogul.Building;

/// <summary>What a movable is, which decides the table that its name is looked up in.</summary>
public enum MovableKind
{
    Employee,
    Accessory,

    /// <summary>Something that comes and goes with the employee or accessory of the same name on its storey.</summary>
    Belonging,

    /// <summary>Furniture that a tutorial brings in.</summary>
    Prop,
}

/// <summary>
/// A row of the layout table: where something stands until the player moves it. Row n is movable n + 1 in the save.
/// People are placed by their feet and things by their middle, from their storey's origin.
/// </summary>
public sealed record MovableData(
    MovableKind Kind,
    string Name,
    EFloorType Storey,
    float X,
    float Y,
    int Layer,
    int Flip = 1,
    string? Picture = null
) : ICheckedRow
{
    public const int FounderNumber = 1;
    public const int RackNumber = 112;

    public EditLayoutMovableData Design => new(Flip, Layer, X, Y);

    public void Check(RowCheck check)
    {
        var number = check.Index + 1;
        check.That(Design.IsStored, "the flip must be 1 or -1");
        check.That(Layers.IsFree(Layer), "the layer is not free for movables");
        check.That(
            StoreyGeometry.StoreyAt(Y, 1) == 0 && Math.Abs(X) < StoreyGeometry.HalfWidth,
            "it is off its storey"
        );
        check.That(
            (Kind, Name) is (MovableKind.Employee, "FOUNDER") == (number == FounderNumber),
            $"the founder must be movable {FounderNumber}"
        );
        check.That(Name == "RACK" == (number == RackNumber), $"the rack must be movable {RackNumber}");
        if (Kind is MovableKind.Belonging or MovableKind.Prop)
            check.Picture(Picture ?? "");
    }
}
