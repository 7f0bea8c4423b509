namespace CartridgeMogul.Workshop;

/// <summary>The next level of one row of the management panel.</summary>
/// <param name="Level">The level that the row has now.</param>
/// <param name="Gain">What it adds to the income of a second of play.</param>
public sealed record Upgrade(ManagementTab Tab, int Row, int Level, BigInteger Price, double Gain)
{
    public string TabButton => $"manage/{List}";
    public string BuyButton => $"{List}/buy-{Row}";

    /// <summary>The rows after it wait for this level.</summary>
    public bool OpensRows => Level < RowListRules.CompleteLevel;

    private string List => Tab.ToString().ToLowerInvariant();
}

/// <summary>Reads the management panel: what is for sale, and what it is worth to this player.</summary>
public sealed class Shelves(GameManager game, Playstyle style)
{
    /// <summary>A button held down taps this often; somebody who does not hold it is paid by the second alone.</summary>
    private readonly int tapsPerSecond = style.HoldsTheButton ? 10 : 0;

    private readonly SavedPlayerData saved = game.Saved;
    private readonly PassiveIncomeJar jar = game.Ui.ThreeTab.Operations.Jar;

    public BigInteger Balance => game.Currency.Currency;

    /// <summary>What the jar gathers between two sittings.</summary>
    public double JarYield => Math.Min((double)jar.Capacity.Total, JarInflow);

    /// <summary>A second's earnings, with the jar's spread over the sitting.</summary>
    public double Income =>
        (double)(game.Currency.TotalMoneyPerSecond + tapsPerSecond * game.Currency.TotalMoneyPerClick)
        + JarYield / Timetable.Sitting.TotalSeconds;

    /// <summary>The jar's rate holds its yield back, and not its capacity.</summary>
    public bool JarFillsSlowly => JarInflow < (double)jar.Capacity.Total;

    private double JarInflow => (double)jar.Rate.Total * style.Timetable.ShortestBreak.TotalHours;

    public IEnumerable<Upgrade> All =>
        On(ManagementTab.Games).Concat(On(ManagementTab.Employees)).Concat(On(ManagementTab.Operations));

    public IEnumerable<Upgrade> On(ManagementTab tab) =>
        tab switch
        {
            ManagementTab.Games => OpenRows(tab, RowListRules.Games).Select(Release),
            ManagementTab.Employees => OpenRows(tab, RowListRules.Employees).Select(Training).OfType<Upgrade>(),
            _ => OpenRows(tab, RowListRules.Operations).Select(Expansion),
        };

    public int LevelOf(ManagementTab tab, int row) =>
        tab switch
        {
            ManagementTab.Games => game.Data.GameTabDatas[row].Level.Value,
            ManagementTab.Employees => saved.SavedCharacterDatas[row].Level,
            _ => saved.SavedOperationDatas[row].Level,
        };

    /// <summary>The operations that raise the jar's rate, or else its capacity, each valued as if the other were ample.</summary>
    public IEnumerable<Upgrade> ForJar(bool rate) =>
        On(ManagementTab.Operations)
            .Where(upgrade => RaisesRate(upgrade.Row) == rate)
            .Select(upgrade => upgrade with { Gain = JarGain(upgrade.Row, upgrade.Level) });

    private IEnumerable<(int Row, int Level)> OpenRows(ManagementTab tab, RowListRules rules) =>
        Enumerable
            .Range(0, Workshop.Balance.Rows)
            .TakeWhile(row => rules.IsUnlocked(row, before => LevelOf(tab, before)))
            .Select(row => (row, LevelOf(tab, row)));

    private Upgrade Release((int Row, int Level) at)
    {
        var listed = game.Data.GamePrices[at.Row];
        var price = GamePricing.Price(listed.PriceOnStart, at.Level, at.Row, saved.ResetHirePercent.Value);
        var benefit = GamePricing.Benefit(listed.BenefitOnStart, at.Level, saved.ResetPerSecond.Value);
        return new(ManagementTab.Games, at.Row, at.Level, price, (double)benefit);
    }

    private Upgrade? Training((int Row, int Level) at)
    {
        if (game.Data.EmployeePrices[at.Row].LevelData.ElementAtOrDefault(at.Level) is not { } next)
            return null;
        var price = RowListRules.Employees.Price(next.LevelPrice, at.Row, saved.ResetExpandPercent.Value);
        var raise = RowListRules.WithBonus(next.LevelBenefit, saved.ResetPerClick.Value) - saved.PerClickCurrency.Value;
        return new(ManagementTab.Employees, at.Row, at.Level, price, tapsPerSecond * Math.Max((double)raise, 0));
    }

    private Upgrade Expansion((int Row, int Level) at)
    {
        var listed = game.Data.OperationPrices[at.Row].ListedPrice(at.Level);
        var price = RowListRules.Operations.Price(listed, at.Row, saved.ResetOperationPercent.Value);
        var gain = RaisesRate(at.Row) == JarFillsSlowly ? JarGain(at.Row, at.Level) : 0;
        return new(ManagementTab.Operations, at.Row, at.Level, price, gain);
    }

    private double JarGain(int row, int level) =>
        (double)game.Data.OperationPrices[row].Benefit(level)
        * (RaisesRate(row) ? style.Timetable.ShortestBreak.TotalHours : 1)
        / Timetable.Sitting.TotalSeconds;

    private bool RaisesRate(int row) => game.Data.OperationDatas[row].OperationIsHour;
}
