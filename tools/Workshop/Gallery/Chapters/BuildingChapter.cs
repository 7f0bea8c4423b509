namespace CartridgeMogul.Workshop;

/// <summary>The empty plot, and every storey bare and full.</summary>
public sealed class BuildingChapter : IGalleryChapter
{
    private const double UntilVisitorsArrive = 75;

    public void Visit(Tour tour)
    {
        tour.Play(Fixture.TutorialDone, game => game.Saved.TutorialResetCharacter());
        tour.Snap("building-plot");
        tour.Play(Fixture.TutorialDone);
        tour.Snap("building-first-day");

        var player = tour.Play(Fixture.LateGame);
        player.Wait(UntilVisitorsArrive);
        Climb(tour, player, "full");
        foreach (var floor in player.Game.Floors.Floors)
        foreach (var thing in floor.Movables.Append(floor.VisitorLayer))
            thing.Active = false;
        Climb(tour, player, "bare");
    }

    // The storey in focus and the one above it are in full view.
    private static void Climb(Tour tour, Player player, string state)
    {
        for (var storey = 0; storey <= player.Game.Floors.MaxFloor; storey += 2)
        {
            player.Game.Camera.UpdateFloorIndex(storey);
            tour.Snap($"building-{state}-{storey:00}");
        }
    }
}
