namespace CartridgeMogul.Monetisation;

/// <summary>Something that the store, a deal or a management tab sells, and what getting it does.</summary>
public sealed record Goods(string NameKey, string Picture, Action<GameManager> Grant)
{
    private static readonly ImmutableArray<string> PackNames =
    [
        "Store/cashBlast",
        "Store/extraBlast",
        "Store/crazyBlast",
        "Store/superInsaneBlast",
    ];

    public static Goods AutoClickerMinute { get; } =
        new("Store/autoClickerSecond", "store/auto-clicker-minute", game => game.Ui.MainMenu.AutoClicker.Grant(60));

    public static Goods AutoClickerForever { get; } =
        new(
            "Store/autoClickerForever",
            "store/auto-clicker-forever",
            game => game.Ui.MainMenu.AutoClicker.GrantForGood()
        );

    public static Goods DoublePassiveIncome { get; } =
        new("Store/doublePassiveIncome", "store/double-passive", game => game.Ui.ThreeTab.Operations.Double());

    public static Goods RemoveAds { get; } =
        new("Store/removeAds", "store/remove-ads", game => game.NoAdPurchased.Value = true);

    // These add so many times what there is, so "5x" leaves six times as much.
    public static Goods DoubleBalance { get; } = Balance("Store/doubleBalance", "store/double-balance", 1);
    public static Goods FiveTimesBalance { get; } = Balance("Store/5xDoubleBalance", "store/five-times-balance", 5);
    public static Goods DoublePerSecond { get; } = PerSecond("Store/doubleMoneySecond", "store/double-per-second", 1);
    public static Goods FiveTimesPerSecond { get; } = PerSecond("Store/5xDoubleMPS", "store/five-times-per-second", 5);
    public static Goods TenTimesPerSecond { get; } = PerSecond("Store/10xDoubleMPS", "store/ten-times-per-second", 10);

    /// <summary>For a cash pack, its amount in the words of the panel that offers it.</summary>
    public string? CashLabel { get; private init; }

    /// <summary>For a cash pack, the money it pays in.</summary>
    public BigInteger? CashAmount { get; private init; }

    /// <summary>It goes straight into the balance, which rings and showers coins by itself.</summary>
    public bool IsMoney { get; private init; }

    private Func<CurrencyHandler, string>? Gain { get; init; }

    public static Goods CashPack(int number, BigInteger amount, string label) =>
        new(
            PackNames[number - 1],
            $"store/cash-{number}",
            game => game.Currency.UpdateCurrency(amount, addition: true, forLevel: false, forLeaderboard: false)
        )
        {
            CashLabel = label,
            CashAmount = amount,
            IsMoney = true,
        };

    /// <summary>Its name, and in brackets what it would add if it were granted now.</summary>
    public string Describe(GameManager game, string sign = "+") =>
        (CashLabel ?? Gain?.Invoke(game.Currency)) is { } amount
            ? $"{game.Translate(NameKey)} ({sign}{amount})"
            : game.Translate(NameKey);

    private static Goods Balance(string nameKey, string picture, int times) =>
        new(nameKey, picture, game => game.Currency.DoubleBalance(times, forLeaderboard: false))
        {
            Gain = currency => currency.DoubleBalanceString(times),
            IsMoney = true,
        };

    private static Goods PerSecond(string nameKey, string picture, int times) =>
        new(nameKey, picture, game => game.Currency.DoublePerSecondCurrency(times))
        {
            Gain = currency => currency.DoublePerSecondCurrencyString(times),
        };
}
