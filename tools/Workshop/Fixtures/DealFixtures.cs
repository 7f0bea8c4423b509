namespace CartridgeMogul.Workshop;

/// <summary>Puts a save at a chosen place in the chain of special deals.</summary>
public static class DealFixtures
{
    /// <summary>The deals before this one, counted from 1, are over, and it opens at the next start.</summary>
    public static void MakeDealDue(this GameManager game, int number)
    {
        foreach (var earlier in game.Deals.AllDeals.Take(number - 1))
            earlier.PassOver(game.Now);
        var deal = game.Deals.AllDeals[number - 1];
        deal.DealLaunchCount.Value = deal.Info.DealStartLaunchCount;
        game.Deals.GameLaunchCount.Value = deal.Info.DealStartLaunchCount;
    }
}
