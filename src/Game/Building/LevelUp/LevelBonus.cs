/*
 * Defines what a level can pay: money from a wheel segment, or a boost. CustomizeClaimTwo treats
 * both alike, showing Picture and Describe first and calling Pay on the claim. Both methods must
 * get the same times, or the player is paid something other than what was shown.
 */
namespace CartridgeMogul.Building;

/// <summary>The bonus of a level. It is paid once, or twice after a video.</summary>
public abstract record LevelBonus
{
    public abstract string Picture { get; }

    public abstract string Describe(GameManager game, int times);

    public abstract void Pay(GameManager game, int times);
}

/// <summary>The amount on one segment of a level's wheel.</summary>
public sealed record SpinBonus(LevelWheel Wheel, int Segment) : LevelBonus
{
    public override string Picture => "store/cash-2";

    /// <summary>
    /// Uses the same product as Pay: a segment of 500 with times 2 shows and pays 1000.
    /// </summary>
    public override string Describe(GameManager game, int times) => game.Money(Wheel.Amounts[Segment] * times);

    /// <summary>
    /// Segment must be a valid index into the wheel's amounts, here as in Describe.
    /// </summary>
    public override void Pay(GameManager game, int times) =>
        game.Currency.UpdateCurrency(
            Wheel.Amounts[Segment] * times,
            addition: true,
            forLevel: false,
            forLeaderboard: true
        );
}

/// <summary>A percentage of that size, or a doubling, which has no use for the size.</summary>
public sealed record BoostBonus(BoostKind Kind, int Size) : LevelBonus
{
    /// <summary>
    /// Long enough that a percentage, stored with an end date, lasts for good in practice.
    /// </summary>
    private const int LastingYears = 100;

    // A percentage's text has a place for it. A doubling paid twice adds twice as much again, so it triples.
    private static readonly ImmutableArray<(string Key, string TwiceKey, string Picture)> Kinds =
    [
        ("Customize/mpc", "Customize/mpc", "boosts/per-tap"),
        ("Customize/mps", "Customize/mps", "boosts/per-second"),
        ("Customize/incomefromDownloadsPerHour", "Customize/incomefromDownloadsPerHour", "boosts/income-per-hour"),
        ("Customize/incomeFromDownloadsCapacity", "Customize/incomeFromDownloadsCapacity", "boosts/capacity"),
        ("Customize/doubleMoneyPerSecondBonus", "Customize/tripleMoneyPerSecondBonus", "store/double-per-second"),
        (
            "Customize/doubleincomefromDownloadsPerHour",
            "Customize/tripleincomefromDownloadsPerHour",
            "store/double-passive"
        ),
        (
            "Customize/doubleincomeFromDownloadsCapacity",
            "Customize/tripleincomeFromDownloadsCapacity",
            "store/double-passive"
        ),
        ("Customize/doubleBalanceBonus", "Customize/tripleBalanceBonus", "store/double-balance"),
    ];

    /// <summary>
    /// The kind's number is the index, so the rows above must keep the order of BoostKind, with a
    /// row for every kind.
    /// </summary>
    public override string Picture => Kinds[(int)Kind].Picture;

    public override string Describe(GameManager game, int times)
    {
        var (key, twiceKey, _) = Kinds[(int)Kind];
        // A size of 3 paid twice fills in 6. For the percentages both keys are the same, so just
        // the number changes.
        return game.Stage.Texts.Format(times > 1 ? twiceKey : key, Size * times);
    }

    public override void Pay(GameManager game, int times)
    {
        var saved = game.Saved;
        var currency = game.Currency;
        var operations = game.Ui.ThreeTab.Operations;
        // Used by the four percentage kinds alone. Twice the bonus is one entry of double size,
        // not two entries.
        var boost = new CurrencyPercentData(Size * times, game.Now.AddYears(LastingYears));
        switch (Kind)
        {
            case BoostKind.PerTap:
                saved.PerClickPercentCurrency.Add(boost);
                // The new entry is added first, so that the update can take it into account.
                currency.UpdatePerClickPercentCurrency();
                break;
            case BoostKind.PerSecond:
                saved.PerSecondPercentCurrency.Add(boost);
                currency.UpdatePerSecondPercentCurrency();
                break;
            case BoostKind.IncomePerHour:
                saved.CapacityHourPercentCurrency.Add(boost);
                break;
            case BoostKind.Capacity:
                saved.CapacityPercentCurrency.Add(boost);
                break;
            case BoostKind.DoublePerSecond:
                // The doublings pass times on instead of a size: 1 doubles and 2 triples, as their
                // texts promise.
                currency.DoublePerSecondCurrency(times);
                break;
            case BoostKind.DoubleIncomePerHour:
                operations.UpdatePassiveIncomeHour(times);
                break;
            case BoostKind.DoubleCapacity:
                operations.UpdatePassiveIncomeMoney(times);
                break;
            case BoostKind.DoubleBalance:
                // Like a wheel's money, the added balance is flagged for the leaderboard.
                currency.DoubleBalance(times, forLeaderboard: true);
                break;
        }
    }
}
