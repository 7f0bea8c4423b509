namespace CartridgeMogul.Building;

/// <summary>One kind of visitor on one storey, with the repertoire that serves them there at present.</summary>
public sealed class SpecialCharactersList
{
    private static readonly Vector2 BesideEmployee = new(1.3f, 0.85f);

    // About a visitor's shoulders, in world units.
    private const float HalfWidth = 0.6f;

    private readonly SpecialCharacters storey;
    private readonly VisitData visit;
    private readonly Dictionary<string, SpecialCharacterHandler> repertoires = [];
    private readonly Movable? followed;

    public SpecialCharactersList(SpecialCharacters storey, VisitorData visitor, VisitData visit)
    {
        this.storey = storey;
        Visitor = visitor;
        this.visit = visit;
        followed = storey.Floor.Movables.FirstOrDefault(movable => movable.Name == visit.Follows);
        SpecialCharacterHandler = RepertoireCalled(visit.Repertoire);
    }

    /// <summary>A walk has ended with no pose to follow it.</summary>
    public event Action? WalkedOff;

    public VisitorData Visitor { get; }
    public SpecialCharacterHandler SpecialCharacterHandler { get; private set; }
    public Node Layer => storey.Floor.VisitorLayer;
    public RandomSource Random => Layer.Stage.Random;

    /// <summary>Where a place is. A spot in the room moves aside from whoever, or whatever, has been put there.</summary>
    public Vector2 PositionOf(VisitorPlace place)
    {
        var spot = place.On(storey.Floor.Data, visit);
        return place is VisitorPlace.Near or VisitorPlace.Far
            ? spot with
            {
                X = storey.Floor.ClearSpotNear(spot.X, HalfWidth),
            }
            : spot;
    }

    /// <summary>Where a pose starts, and what it looks towards: the employee it follows, or the middle of the room.</summary>
    public (Vector2 Position, float LookAt) StartOf(VisitorPlace place) =>
        followed is null ? (PositionOf(place), 0) : (Clear(Beside(followed.Position)), followed.Position.X);

    /// <summary>Goes over to another repertoire, unless the room that it needs is taken.</summary>
    public bool SwitchSpecialCharacters(SwapData swap)
    {
        if (!storey.IsRoomAvailable(swap.Enters))
            return false;
        storey.OnExitARoom(swap.Exits);
        storey.OnEnterARoom(swap.Enters);
        SpecialCharacterHandler = RepertoireCalled(swap.Repertoire);
        SpecialCharacterHandler.TakeOver();
        return true;
    }

    public void OnWalkedOff() => WalkedOff?.Invoke();

    private Vector2 Clear(Vector2 spot) => spot with { X = storey.Floor.ClearSpotNear(spot.X, HalfWidth) };

    private static Vector2 Beside(Vector2 employee) =>
        employee + BesideEmployee with { X = employee.X > 0 ? -BesideEmployee.X : BesideEmployee.X };

    private SpecialCharacterHandler RepertoireCalled(string name) =>
        repertoires.GetValueOrDefault(name)
        ?? (repertoires[name] = new(storey.Repertoires.First(repertoire => repertoire.Name == name), this));
}
