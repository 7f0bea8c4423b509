namespace CartridgeMogul.Building;

/// <summary>An employee or an accessory on a storey: its row in its table, and the belongings that come and go with it.</summary>
public sealed record FloorObjectData(int Row, Movable Movable, ImmutableArray<Movable> OtherObjects)
{
    public void Toggle(bool shown)
    {
        Movable.Body.Active = shown;
        ToggleOtherObjects(shown);
    }

    public void ToggleOtherObjects(bool shown)
    {
        foreach (var other in OtherObjects)
            other.Body.Active = shown;
    }
}
