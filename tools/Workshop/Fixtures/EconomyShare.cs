/*
 * Fills a save with the staff, operations and prestige of a fixture, together with the totals that
 * go with them. Write picks the counts, Hire sets levels and income per tap, and BuyOperations
 * adds up the jar's benefits.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Staff, operations, the jar and prestige, as if every level had been bought at its price.</summary>
public sealed class EconomyShare : IFixtureShare
{
    public void Write(Fixture fixture, GameManager game)
    {
        // A fixture not named here falls to the last arm and gets everything.
        var (employees, operations, level, resets) = fixture switch
        {
            Fixture.TutorialDone => (1, 2, 1, 0),
            Fixture.MidGame => (10, 12, 3, 1),
            _ => (39, 39, 3, 10),
        };
        // The newest hire of the mid-game is as far as its mission asks, and has one level to go.
        Hire(game, employees, level, lastLevel: fixture == Fixture.MidGame ? level - 1 : level);
        BuyOperations(game, operations, level);
        // Copies the currency as it stands at this moment; a later change to it is not followed.
        game.Saved.ExpenseCurrency.Value = resets > 0 ? game.Saved.Currency.Value : 0;
        game.Ui.PassiveIncome.NotificationAlert.NotificationAlertShown.Value = resets > 0;

        var prestige = game.Ui.Reset;
        prestige.PrestigeLevel.Value = resets + 1;
        prestige.ResetSaveData.Value = string.Join(',', Enumerable.Range(0, resets));
        prestige.ResetTutorialNotificationDone.Value = resets > 0;
        // The keys of the tiers passed are all still in hand: 5 after one reset, 285 after ten.
        game.Saved.GoldKey.Value = Balance.PrestigeTiers.Take(resets).Sum(tier => tier.Keys);
    }

    private static void Hire(GameManager game, int count, int level, int lastLevel)
    {
        var saved = game.Saved;
        saved.SavedCharacterDatas.ExtendTo(count);
        for (var row = 0; row < count; row++)
            saved.SavedCharacterDatas[row] = new() { Level = row == count - 1 ? lastLevel : level, Animation = 1 };
        // Income per tap is that of the newest hire alone, not a sum. Levels count from 1 and the
        // table from 0, so the mid-game's level 2 reads entry 1.
        saved.PerClickCurrency.Value = game.Data.EmployeePrices[count - 1].LevelData[lastLevel - 1].LevelBenefit;
        saved.ThreeTabCharacterAnimation.Value = count - 1;
    }

    private static void BuyOperations(GameManager game, int count, int level)
    {
        var jar = game.Ui.ThreeTab.Operations.Jar;
        game.Operations.OnInitialise();
        for (var row = 0; row < count; row++)
        {
            game.Saved.SavedOperationDatas[row].Level = level;
            // Each level adds its own benefit, so level 3 adds those of steps 0, 1 and 2. The sums
            // go on top of what the jar holds, so a second run would count them twice.
            for (var bought = 0; bought < level; bought++)
                jar.RaisedBy(game.Data.OperationDatas[row]).Base += game.Data.OperationPrices[row].Benefit(bought);
        }
    }
}
