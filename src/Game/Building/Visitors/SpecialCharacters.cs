/*
 * Holds what visitors share on one storey: a list for each kind that comes here, and one set of
 * taken rooms, which a swap of repertoire checks and then changes.
 */
namespace CartridgeMogul.Building;

/// <summary>A storey as visitors see it: who comes here, and which of its rooms are taken.</summary>
public sealed class SpecialCharacters
{
    private readonly Dictionary<string, SpecialCharactersList> visits;
    private readonly HashSet<ERoomType> takenRooms = [];

    public SpecialCharacters(Floor floor, IEnumerable<VisitorData> visitors, ImmutableArray<RepertoireData> repertoires)
    {
        // Floor and Repertoires must be set before the lists are made, since the constructors of
        // those read them.
        Floor = floor;
        Repertoires = repertoires;
        visits = (
            from visitor in visitors
            from visit in visitor.Visits
            where visit.Storey == floor.FloorType
            select new SpecialCharactersList(this, visitor, visit)
        ).ToDictionary(visit => visit.Visitor.Name);
    }

    public Floor Floor { get; }
    public ImmutableArray<RepertoireData> Repertoires { get; }

    public SpecialCharactersList? GetSpecialCharacterList(VisitorData visitor) =>
        visits.GetValueOrDefault(visitor.Name);

    /// <summary>
    /// A swap may put None in the set like any room, so None is tested first and stays available.
    /// </summary>
    public bool IsRoomAvailable(ERoomType room) => room == ERoomType.None || !takenRooms.Contains(room);

    public void OnEnterARoom(ERoomType room) => takenRooms.Add(room);

    public void OnExitARoom(ERoomType room) => takenRooms.Remove(room);
}
