/*
 * Carries out a perk on the running game: cash is booked at once, percentage boosts are stored
 * with the time they end, and the auto clicker is handed its seconds.
 */
namespace CartridgeMogul.League;

/// <summary>Turns a perk into money or a running boost.</summary>
public static class Payouts
{
    /// <param name="forLeaderboard">Whether cash also counts towards the week's score.</param>
    public static void Grant(this GameManager game, Perk perk, bool forLeaderboard = false)
    {
        var money = game.Currency;
        var expiry = game.Now.AddSeconds(perk.Seconds);
        switch (perk.Kind)
        {
            case PerkKind.Cash:
                // ShareOf drops the sign, so the direction travels separately in addition: at -20
                // percent a balance of 500 gives 100 with addition false.
                money.UpdateCurrency(
                    perk.ShareOf(money.Currency),
                    addition: perk.Percent > 0,
                    forLevel: false,
                    forLeaderboard
                );
                break;
            case PerkKind.PerTap:
                // Stored before the update below, which would otherwise run without the new boost.
                game.Saved.PerClickPercentCurrency.Add(perk.Percent, expiry);
                money.UpdatePerClickPercentCurrency();
                break;
            case PerkKind.PerSecond:
                game.Saved.PerSecondPercentCurrency.Add(perk.Percent, expiry);
                money.UpdatePerSecondPercentCurrency();
                break;
            case PerkKind.Capacity:
                game.Saved.CapacityPercentCurrency.Add(perk.Percent, expiry);
                break;
            case PerkKind.AutoClicker:
                game.Ui.MainMenu.AutoClicker.Grant(perk.Seconds);
                break;
        }
    }
}
