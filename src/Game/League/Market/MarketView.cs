/*
 * Builds the black market sheet with two bodies laid over the same space. One is a column with the
 * alley scene and greeting above a scrolling list of deal rows; the other shows the dealer's
 * picture above a note. The constructor makes both up front, and ToggleDeals picks which of them
 * is active.
 */
namespace CartridgeMogul.League;

/// <summary>The dealer in his alley above his deals, or alone with a word for those who cannot afford them.</summary>
public sealed class MarketView : Sheet
{
    private readonly Widget deals;
    private readonly Widget tooPoor;

    public MarketView(IEnumerable<MarketDeal> offered)
        : base("market", "BlackMarket/title")
    {
        BandColour = Palette.Bar;
        Rows = [.. offered.Select((deal, index) => new DealRow(deal, index))];
        List = new ScrollView(new Column(gap: 10) { Rows }).Named("list");
        var greeting = Cards.Plain(new Label(TextStyles.Body with { Size = 22 }, "BlackMarket/greeting"));
        var alley = new Widget
        {
            new Image("market/alley").Fill(),
            new Image("people/market-dealer").Sized(118, 200).At(Anchor.BottomLeft, 62, 8),
            greeting.Sized(380, 116).At(Anchor.TopRight, -32, -18),
        };
        deals = new Column(gap: 12) { alley.Sized(640, 227), List.Grow() };
        tooPoor = new Column(gap: 30, Align.Centre)
        {
            new Image("people/market-dealer").Sized(260, 442),
            Cards.Plain(Note.Padded(14)),
        };
        Body = new Widget { deals.Fill(), tooPoor.Fill(20) };
    }

    public ImmutableArray<DealRow> Rows { get; }
    public ScrollView List { get; }
    public Label Note { get; } = Labels.Body().Named("note");

    /// <summary>
    /// The two bodies share Body, so they are switched as a pair: true leaves only the list, false
    /// only the dealer and Note.
    /// </summary>
    public void ToggleDeals(bool shown)
    {
        deals.Active = shown;
        tooPoor.Active = !shown;
    }
}
