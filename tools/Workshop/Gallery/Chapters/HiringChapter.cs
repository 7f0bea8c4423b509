/*
 * Pictures the two management lists twice: on the first day by clicking through the tabs, and late
 * in the game by opening each tab at a given row. The second run needs a new player because the
 * prestige bonuses are written into the save before it starts.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The lists of staff and operations, on the first day and with the prestige store's bonuses.</summary>
public sealed class HiringChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        var player = tour.Play(Fixture.TutorialDone);
        player.Click("main/manage");
        player.Click("manage/employees");
        tour.Snap("employees-first-day");
        player.Click("employees/edit-0");
        tour.Snap("employees-rename");
        player.Click("employee-name/close");
        player.Game.Saved.OperationAdDate.Value = DateTime.MaxValue;
        player.Click("manage/operations");
        tour.Snap("operations-first-day");

        player = tour.Play(
            Fixture.LateGame,
            game =>
            {
                game.Ui.MainMenu.AutoClicker.GrantForGood();
                game.NoAdPurchased.Value = true;
                // Each item gets the percentage that its own table gives for 2, so the bonuses
                // agree with the store.
                foreach (var item in PrestigeItem.All)
                    item.Percent(game.Saved).Value = item.PercentAt(2);
            }
        );
        // Steps of 9 give rows 1, 10, 19 and so on, and the same row serves both lists before
        // moving on.
        for (var row = 1; row < Balance.Rows; row += 9)
        {
            player.Game.Ui.ThreeTab.OnEnterAnimation(ManagementTab.Employees, row);
            tour.Snap($"employees-from-{row:00}");
            player.Game.Ui.ThreeTab.OnEnterAnimation(ManagementTab.Operations, row);
            tour.Snap($"operations-from-{row:00}");
        }
    }
}
