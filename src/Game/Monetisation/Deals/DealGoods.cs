namespace CartridgeMogul.Monetisation;

/// <summary>The goods that the tables of deals can name.</summary>
public enum DealGoods
{
    Pack2,
    Pack3,
    Pack4,
    AutoClickerMinute,
    AutoClickerForever,
    DoubleBalance,
    FiveTimesBalance,
    DoublePerSecond,
    FiveTimesPerSecond,
    TenTimesPerSecond,
    DoublePassiveIncome,
}

/// <summary>From a table's word to the goods themselves.</summary>
public static class DealGoodsCatalogue
{
    /// <param name="cashPack">Makes the pack of a number, whose amount depends on the store level.</param>
    public static Goods ToGoods(this DealGoods kind, Func<int, Goods> cashPack) =>
        kind switch
        {
            DealGoods.Pack2 => cashPack(2),
            DealGoods.Pack3 => cashPack(3),
            DealGoods.Pack4 => cashPack(4),
            DealGoods.AutoClickerMinute => Goods.AutoClickerMinute,
            DealGoods.AutoClickerForever => Goods.AutoClickerForever,
            DealGoods.DoubleBalance => Goods.DoubleBalance,
            DealGoods.FiveTimesBalance => Goods.FiveTimesBalance,
            DealGoods.DoublePerSecond => Goods.DoublePerSecond,
            DealGoods.FiveTimesPerSecond => Goods.FiveTimesPerSecond,
            DealGoods.TenTimesPerSecond => Goods.TenTimesPerSecond,
            DealGoods.DoublePassiveIncome => Goods.DoublePassiveIncome,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
