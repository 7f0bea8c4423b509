/*
 * Lays out one tab's page: column heads, a scrolling list of rows, an unlock hint and a block of
 * offers. The rows are made once in the constructor, one per index, and are filled from outside
 * through Rows; the offers are thrown away and rebuilt whenever ShowOffers runs. One gold marker
 * is shared by the rows and goes to whichever row PointAt names. Clicks on an offer leave through
 * OfferClicked, so the page decides nothing about a purchase.
 */
namespace CartridgeMogul.Studio;

/// <summary>One page of the management panel: column heads, rows, a hint on unlocking, and offers.</summary>
public sealed class RowListView : Column
{
    private const float RowGap = 12;
    /// <summary>
    /// Distance from one row's top to the next, 136 + 12 = 148. It holds only while the list's
    /// column uses the same RowGap.
    /// </summary>
    private const float RowStep = RowView.Height + RowGap;

    private readonly Column offers = new(gap: 8);
    private readonly Box marker = new Box(Colour.Clear, 22)
    {
        Name = "marker",
        Outline = Palette.Gold,
        OutlineWidth = 7,
        IgnoresPointer = true,
    }
        .Fill()
        .Floating();

    public RowListView(string name, int rowCount)
        : base(gap: 8)
    {
        Name = name;
        IsNameScope = true;
        Rows = [.. Enumerable.Range(0, rowCount).Select(index => new RowView(index))];
        List = new ScrollView(new Column(RowGap) { Rows }).Named("list");
        BenefitHead = new ColumnHead("benefit-head", $"ThreeTab/{name}Benefit").At(Anchor.Left, 128);
        PriceHead = new ColumnHead("price-head", "ThreeTab/price").CentredAt(Anchor.Right, -104);
        UnlockHint = new Label(TextStyles.Note with { Size = 19 }, $"ThreeTab/{name}Hint").Named("hint");
        this.Holding(new Widget { BenefitHead, PriceHead }.Sized(0, 30), List.Grow(), UnlockHint, offers);
    }

    public event Action<TabOffer>? OfferClicked;

    public ImmutableArray<RowView> Rows { get; }
    public ScrollView List { get; }
    public ColumnHead BenefitHead { get; }
    public ColumnHead PriceHead { get; }
    public Label UnlockHint { get; }

    /// <summary>Frames a row, and scrolls it to second place so that the row before it shows too.</summary>
    public void PointAt(int index)
    {
        // HideMarker only switches the marker off, so it is switched on again here.
        Rows[index].Add(marker).Active = true;
        // Row 5 scrolls to 4 * 148 = 592, which is the top of row 4.
        List.Offset = (index - 1) * RowStep;
    }

    public void HideMarker() => marker.Active = false;

    public void ShowOffers(IReadOnlyList<TabOffer> shown)
    {
        offers.DestroyChildren();
        foreach (var offer in shown)
            offers.Add(Card(offer, height: shown.Count > 1 ? 96 : 120));
    }

    private Box Card(TabOffer offer, float height)
    {
        var button = Buttons
            .Offer(offer.Name, offer.Owned ? "ThreeTab/owned" : "ThreeTab/get")
            .Sized(180, height * 0.72f);
        // An owned offer keeps its card, but its button takes no clicks.
        button.Interactable = !offer.Owned;
        button.Clicked += () => OfferClicked?.Invoke(offer);
        var words = new Column(justify: Align.Centre)
        {
            new Label(new TextStyle(25, Palette.Ink).Left().OneLine())
            {
                Name = $"{offer.Name}-title",
                Text = offer.Title,
            },
            new Label((TextStyles.Note with { Size = 19 }).Left(), offer.NoteKey),
        };
        var row = new Row(gap: 10) { new Image(offer.Goods.Picture).Sized(104, height - 16), words.Grow(), button };
        return Cards.Offer(row).Padded(Insets.Of(14, 6)).Sized(0, height);
    }
}
