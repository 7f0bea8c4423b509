/*
 * Turns the places named by repertoires into points on a given storey. Near and Far are picked by
 * the visit from the storey's visitor spots, while the other places come from the shared geometry.
 */
namespace CartridgeMogul.Building;

/// <summary>The places that repertoires speak of, so that one repertoire serves any storey.</summary>
public enum VisitorPlace
{
    Near,
    Far,
    Lift,
    LiftLanding,
    Washroom,
    WashroomLanding,
    StreetDoor,
    Doorstep,
    DownTheStreet,
    UpTheStreet,
}

/// <summary>Where those places are on a storey.</summary>
public static class VisitorPlaces
{
    private const float OutOfSight = StoreyGeometry.HalfWidth + 2;

    /// <summary>
    /// A walker fades out on the way to one of these and starts unseen in one; the landings beside
    /// them do not count.
    /// </summary>
    public static bool IsDoor(this VisitorPlace place) =>
        place is VisitorPlace.Lift or VisitorPlace.Washroom or VisitorPlace.StreetDoor;

    /// <summary>
    /// Near and Far must be valid indexes into the storey's spots, which VisitorData.Check demands.
    /// The last arm serves UpTheStreet, and would also catch a place added without its own arm.
    /// </summary>
    public static Vector2 On(this VisitorPlace place, FloorData storey, VisitData visit) =>
        place switch
        {
            VisitorPlace.Near => new(storey.VisitorSpots[visit.Near], StoreyGeometry.LaneY),
            VisitorPlace.Far => new(storey.VisitorSpots[visit.Far], StoreyGeometry.LaneY),
            VisitorPlace.Lift => new(StoreyGeometry.LiftX, StoreyGeometry.ThresholdY),
            VisitorPlace.LiftLanding => new(StoreyGeometry.LiftX - 0.4f, StoreyGeometry.LaneY),
            VisitorPlace.Washroom => new(StoreyGeometry.WashroomX, StoreyGeometry.ThresholdY),
            VisitorPlace.WashroomLanding => new(StoreyGeometry.WashroomX + 0.4f, StoreyGeometry.LaneY),
            VisitorPlace.StreetDoor => new(StoreyGeometry.StreetDoorX, StoreyGeometry.ThresholdY),
            VisitorPlace.Doorstep => new(StoreyGeometry.StreetDoorX + 0.4f, StoreyGeometry.PavementY),
            VisitorPlace.DownTheStreet => new(OutOfSight, StoreyGeometry.PavementY),
            _ => new(-OutOfSight, StoreyGeometry.PavementY),
        };
}
