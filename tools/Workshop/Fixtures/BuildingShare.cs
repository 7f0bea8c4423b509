/*
 * Seats a fixture's employees, opens the storeys up to that of the newest hire, and sets the
 * building's notifications. Characters, floors and accessories are initialised in turn, with the
 * hires made before the floors are updated.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The staff at their desks, the storeys they need, and the furniture of every level claimed.</summary>
public sealed class BuildingShare : IFixtureShare
{
    public void Write(Fixture fixture, GameManager game)
    {
        var saved = game.Saved;
        var employees = game.Data.CharacterDatas;
        var hired = fixture switch
        {
            Fixture.TutorialDone => 1,
            Fixture.MidGame => 10,
            _ => employees.Length,
        };
        game.Characters.OnInitialise();
        foreach (var employee in saved.SavedCharacterDatas.Take(hired))
        {
            // A higher level already in the save is kept; only an unhired employee is raised to 1.
            employee.Level = Math.Max(employee.Level, 1);
            employee.Animation = 1;
        }

        game.Floors.UpdateFloorData();
        // Storeys count from 0, so an employee on storey 2 needs three of them.
        foreach (var storey in saved.SavedFloorDatas.Take((int)employees[hired - 1].UnlockFloor + 1))
            storey.Unlocked = 1;

        game.Accessories.OnInitialise();
        var list = game.Ui.CustomizePanel;
        list.NotificationDone.Value = list.LocateTutorialNotificationDone.Value = fixture >= Fixture.MidGame;
    }
}
