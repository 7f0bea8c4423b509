/*
 * Generates the game's JSON tables of prices, benefits, levels and prestige tiers from the curves
 * in Balance. WriteTables runs a row function for each table, and Write wraps the results and
 * replaces the file. Prices are read from a curve, rounded and scaled by the row's divisor.
 * Benefits of games and employees follow from the payback time, those of operations from the
 * listed price.
 */
using System.CommandLine;
using static CartridgeMogul.Workshop.Amounts;

namespace CartridgeMogul.Workshop;

/// <summary>Writes every price, benefit, level and prestige tier from the knobs in <see cref="Balance"/>.</summary>
public sealed class PricesTool : ITool
{
    public PricesTool() => Command.SetAction(_ => WriteTables());

    public Command Command { get; } = new("prices", "Write the price, level and prestige tables.");

    private static void WriteTables()
    {
        // The operations are loaded first because their table decides whether a row's benefit
        // raises the rate or the capacity.
        var operations = OperationData.Load(new ContentFolder(Repository.Content));
        Write("levels", Balance.PlayerLevels, row => LevelRow(row + 1));
        Write("game-prices", Balance.Rows, GameRow);
        Write("employee-prices", Balance.Rows, EmployeeRow);
        Write("operation-prices", Balance.Rows, row => OperationRow(row, operations[row].OperationIsHour));
        Write("prestige-tiers", Balance.PrestigeTiers.Length, TierRow);
    }

    private static void Write(string table, int count, Func<int, string> members)
    {
        var rows = Enumerable.Range(0, count).Select(row => $"  {{ {members(row)} }}");
        File.WriteAllText(
            Repository.PathOf("content", "tables", table + ".json"),
            $"[\n{string.Join(",\n", rows)}\n]\n"
        );
        Console.WriteLine($"{table}: {count} rows");
    }

    /// <summary>
    /// Level 1 needs no earnings and lies before the curve's first point, so it is written as 0.
    /// </summary>
    private static string LevelRow(int level) =>
        $"\"levelCurrency\": \"{(level == 1 ? 0 : Round(Balance.LevelEarnings[level]))}\"";

    private static string GameRow(int row)
    {
        // The games tab charges ten times the listed price.
        var price = Balance.GamePrice[row];
        // The divisor scales the listed price only; the income comes from the curve's own price.
        // Row 0 costs 100 and pays back in 50 seconds, so its benefit is 2.
        var listed = Round(price / 10) * RowListRules.Games.Divisor(row);
        return $"{Amount("priceOnStart", listed)}, {Amount("benefitOnStart", Round(IncomeFor(price)))}";
    }

    private static string EmployeeRow(int row)
    {
        var levels = Enumerable
            .Range(row * Balance.EmployeeLevels, Balance.EmployeeLevels)
            .Select(step => $"{{ {EmployeeLevel(row, step)} }}");
        return $"\"levelData\": [{string.Join(", ", levels)}]";
    }

    /// <param name="step">The level's place among those of all employees. The founder's first is free, and each pays more than the last.</param>
    private static string EmployeeLevel(int row, int step)
    {
        // The division must be fractional, or an employee's three levels would cost the same. Row
        // 2 reads the curve at 2, 2.33 and 2.67, and the next hire at 3.
        var price = Balance.HirePrice[(double)step / Balance.EmployeeLevels];
        var listed = step == 0 ? 0 : Round(price) * RowListRules.Employees.Divisor(row);
        // The floor of step + 1 keeps early benefits rising: step 0 would earn only about 0.2 a
        // tap and is lifted to 1.
        var perTap = Round(Math.Max(step + 1, IncomeFor(price) / Balance.TapsPerSecond));
        return $"{Amount("levelPrice", listed)}, {Amount("levelBenefit", perTap)}";
    }

    private static string OperationRow(int row, bool raisesRate)
    {
        var listed = Round(Balance.OperationPrice[row]) * RowListRules.Operations.Divisor(row);
        // Unlike a game's income, this benefit grows with the divisor, since it is taken from the
        // listed price.
        var benefit = Round((double)listed * (raisesRate ? Balance.RatePerPrice : Balance.CapacityPerPrice));
        return $"{Amount("operationPrice", listed)}, {Amount("operationBenefit", benefit)}";
    }

    private static string TierRow(int row)
    {
        var tiers = Balance.PrestigeTiers;
        var (start, keys, multiplier) = tiers[row];
        // The last tier has no successor, so its window is given a thousandfold span, from 1e44 to
        // 1e47.
        var end = row + 1 < tiers.Length ? tiers[row + 1].Start : start * 1000;
        return $"{Amount("start", Round(start))}, {Amount("end", Round(end))}, \"keys\": {keys}, \"multiplier\": {multiplier}";
    }

    /// <summary>
    /// The payback curve is read by the price's power of ten, so the price must be above 0. A price
    /// of 1e6 pays back in 120 seconds, which is about 8333 a second.
    /// </summary>
    private static double IncomeFor(double price) => price / Balance.PaybackSeconds[Math.Log10(price)];

    private static string Amount(string member, BigInteger amount) => $"\"{member}\": \"{Literal(amount)}\"";
}
