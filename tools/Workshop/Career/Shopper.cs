namespace CartridgeMogul.Workshop;

/// <summary>Decides what the money goes on: the mission, unless something else pays for itself on the way there.</summary>
public sealed class Shopper(Shelves shelves, Errands errands)
{
    /// <summary>A goal this near is saved for, whatever else is on sale.</summary>
    private const double PatienceSeconds = 90;

    /// <summary>What pays for itself this soon is worth having even if it delays the mission.</summary>
    private const double BargainSeconds = 1800;

    /// <summary>New rows are opened without a thought for this share of the balance.</summary>
    private const int SmallChangePercent = 4;

    /// <summary>No tap earns anything while the hand is busy buying.</summary>
    private const double SecondsPerPurchase = 1;

    private double income;

    /// <summary>What to buy right now; null while saving up.</summary>
    public Upgrade? Choose()
    {
        income = Math.Max(shelves.Income, 1);
        var goal = errands.Open.Select(GoalOf).OfType<Goal>().MinBy(goal => goal.Price);
        var wanted = goal is not null && WaitFor(goal.Price) <= 0 ? goal.Upgrade : Investment(goal);
        return wanted?.Price <= shelves.Balance ? wanted : null;
    }

    private Upgrade? Investment(Goal? goal)
    {
        var forSale = shelves.All.ToList();
        var smallChange = shelves.Balance * SmallChangePercent / 100;
        if (forSale.Find(upgrade => upgrade.OpensRows && upgrade.Price <= smallChange) is { } trifle)
            return trifle;
        var wait = goal is null ? BargainSeconds : WaitFor(goal.Price);
        return wait < PatienceSeconds
            ? null
            : Best(
                forSale.Where(upgrade =>
                    Payback(upgrade) < Math.Max(wait, BargainSeconds) && (goal is null || upgrade.Price < goal.Price)
                )
            );
    }

    private Goal? GoalOf(ObjectiveRow row)
    {
        var objective = row.Objective;
        return objective.Kind switch
        {
            ObjectiveKind.GameLevel or ObjectiveKind.GameUpgrades => Towards(ManagementTab.Games, objective.Item),
            ObjectiveKind.EmployeeLevel => Towards(ManagementTab.Employees, objective.Item),
            ObjectiveKind.OperationBought or ObjectiveKind.OperationUpgrades => Towards(
                ManagementTab.Operations,
                objective.Item
            ),
            ObjectiveKind.Balance => new(objective.Amount, null),
            ObjectiveKind.RatePerHour => JarGoal(rate: true),
            ObjectiveKind.Capacity => JarGoal(rate: false),
            ObjectiveKind.OneCollection
            or ObjectiveKind.CollectionsTotal when shelves.JarYield < (double)errands.StillToCollect(objective) =>
                JarGoal(shelves.JarFillsSlowly),
            _ => null,
        };
    }

    /// <summary>The row itself if it is open, or else the cheapest level on the way to it.</summary>
    private Goal? Towards(ManagementTab tab, int row)
    {
        var forSale = shelves.On(tab).ToList();
        return Goal.Of(
            forSale.Find(upgrade => upgrade.Row == row)
                ?? forSale.Where(upgrade => upgrade.OpensRows && upgrade.Row < row).MinBy(upgrade => upgrade.Price)
        );
    }

    private Goal? JarGoal(bool rate) => Goal.Of(Best(shelves.ForJar(rate)));

    private Upgrade? Best(IEnumerable<Upgrade> upgrades) =>
        upgrades.MinBy(upgrade => WaitFor(upgrade.Price) + Payback(upgrade));

    private double WaitFor(BigInteger price) => Math.Max((double)(price - shelves.Balance), 0) / income;

    private double Payback(Upgrade upgrade) => ((double)upgrade.Price + SecondsPerPurchase * income) / upgrade.Gain;

    /// <summary>An amount that the mission needs, to be spent on an upgrade or just to be had.</summary>
    private sealed record Goal(BigInteger Price, Upgrade? Upgrade)
    {
        public static Goal? Of(Upgrade? upgrade) => upgrade is null ? null : new(upgrade.Price, upgrade);
    }
}
