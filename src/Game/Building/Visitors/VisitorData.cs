namespace CartridgeMogul.Building;

/// <summary>A storey that a kind of visitor comes to.</summary>
/// <param name="Near">Which of the storey's visitor spots they go to first.</param>
/// <param name="Far">The spot that they stroll to from there.</param>
/// <param name="Follows">The employee whom they stay beside, wherever the player puts that employee.</param>
public sealed record VisitData(EFloorType Storey, string Repertoire, int Near = 0, int Far = 0, string? Follows = null);

/// <summary>Who or what goes everywhere with a visitor, and how far ahead of them, in the units of the picture.</summary>
public sealed record PartnerData(string Name, float Ahead, bool Walks = false);

/// <summary>A row of the visitor table: one kind of visitor.</summary>
/// <param name="Pace">Multiplies the speed of every walk, so that two who set off together soon draw apart.</param>
public sealed record VisitorData(string Name, float Pace, ImmutableArray<VisitData> Visits, PartnerData? Partner = null)
    : ICheckedRow
{
    private const string Folder = "people/visitors/";

    public ImmutableArray<string> FramesOf(VisitorAct act) =>
        act switch
        {
            VisitorAct.Walk => PeopleArt.Loop($"{Folder}{Name}/walk", 4),
            VisitorAct.Act => PeopleArt.Loop($"{Folder}{Name}/act", 4),
            VisitorAct.Cheer => PeopleArt.Loop($"{Folder}{Name}/cheer", 2),
            VisitorAct.Fidget => PeopleArt.Loop($"{Folder}{Name}/fidget", 2),
            VisitorAct.Engaged => PeopleArt.Loop($"{Folder}engaged-sign/act", 4),
            _ => [],
        };

    public ImmutableArray<string> PartnerFramesOf(VisitorAct act) =>
        Partner is null || act is VisitorAct.Engaged or VisitorAct.Away
            ? []
            : PeopleArt.Loop($"{Folder}{Partner.Name}/{(Partner.Walks && act == VisitorAct.Walk ? "walk" : "act")}", 4);

    public void Check(RowCheck check)
    {
        check.That(Pace > 0, "they would never get anywhere");
        check.That(Visits.DistinctBy(visit => visit.Storey).Count() == Visits.Length, "a storey is visited twice");
        foreach (var visit in Visits)
            Check(visit, check);
    }

    private void Check(VisitData visit, RowCheck check)
    {
        var storey = check.Content.Table("storeys", BuildingJson.Default.FloorData)[(int)visit.Storey];
        var movables = check.Content.Table("movables", BuildingJson.Default.MovableData);
        var repertoires = RepertoireData.Load(check.Content);
        check.That(
            new[] { visit.Near, visit.Far }.All(spot => spot >= 0 && spot < storey.VisitorSpots.Length),
            $"{visit.Storey} has no such spot"
        );
        check.That(
            visit.Follows is null || movables.Any(one => one.Name == visit.Follows && one.Storey == visit.Storey),
            $"{visit.Follows} is not on {visit.Storey}"
        );

        HashSet<string> reached = [];
        var pending = new Queue<string>([visit.Repertoire, RepertoireData.Street]);
        while (pending.TryDequeue(out var name))
        {
            check.That(repertoires.Any(one => one.Name == name), $"there is no repertoire \"{name}\"");
            foreach (var pose in reached.Add(name) ? repertoires.First(one => one.Name == name).Poses : [])
            {
                check.That(storey.Washroom || pose.At != VisitorPlace.Washroom, $"{visit.Storey} has no washroom");
                foreach (var picture in FramesOf(pose.Act).Concat(PartnerFramesOf(pose.Act)))
                    check.Picture(picture);
                foreach (var swap in pose.Walk?.Swaps ?? [])
                    pending.Enqueue(swap.Repertoire);
            }
        }
    }
}
