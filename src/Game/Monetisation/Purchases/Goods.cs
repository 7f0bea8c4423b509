namespace CartridgeMogul.Monetisation;

/// <summary>Something that the till sells.</summary>
public sealed record Goods(string NameKey, string Picture)
{
    public static Goods DoublePerSecond { get; } = new("Store/doubleMoneySecond", "store/double-per-second");
    public static Goods AutoClickerForever { get; } = new("Store/autoClickerForever", "store/auto-clicker-forever");

    public static Goods CashPack(int number, BigInteger amount, string label) => new("", $"store/cash-{number}"); // TODO
}
