namespace CartridgeMogul.Building;

/// <summary>The cartridge rack that the layout tutorial hangs on the wrong wall, and the outline of where it should go.</summary>
public sealed class TutorialRack
{
    private static readonly Vector2 WrongPlace = new(3.68f, -3.27f);

    private readonly Sprite target;

    public TutorialRack(Movable rack, Floor ground)
    {
        Movable = rack;
        target = ground.Add(new Sprite(rack.Data.Picture + "-outline").Named("RACKFINAL").Inactive());
        target.Position = rack.Data.Design.Position;
        target.SortingOrder = Layers.Lowest;
    }

    public Movable Movable { get; }
    public Rect TargetBounds => target.Rect.Offset(target.GlobalPosition);
    public bool IsOnTarget => target.Active && Movable.Bounds.Overlaps(TargetBounds);

    public void Show() => Movable.Body.Active = true;

    public void ShowMisplaced()
    {
        Movable.PlaceAt(WrongPlace);
        Show();
    }

    public void ToggleTarget(bool shown) => target.Active = shown;
}
