namespace CartridgeMogul.League;

/// <summary>The wheel that shows how a deal went: two sectors of six hold the goods, and the rest a siren.</summary>
public sealed class MarketWheelView : Dialog
{
    private static readonly ImmutableArray<int> SafeSectors = [0, 3];
    private static readonly ImmutableArray<int> RaidSectors = [1, 2, 4, 5];

    public MarketWheelView()
        : base("market-wheel", "BlackMarket/wheelTitle")
    {
        Body = new Column { Wheel };
    }

    public PrizeWheel Wheel { get; } = new();

    public static ImmutableArray<int> SectorsFor(bool raid) => raid ? RaidSectors : SafeSectors;

    public void Show(MarketDeal deal)
    {
        var goods = new WheelSector(Palette.Go, deal.Picture);
        var dark = new WheelSector(Palette.Bar, "ui/siren");
        var light = new WheelSector(Palette.Structure, "ui/siren");
        Wheel.Sectors = [goods, dark, light, goods, dark, light];
        Show();
    }
}
