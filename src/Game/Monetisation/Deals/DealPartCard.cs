/*
 * Builds the frame of a bundle once and refills only its row of goods and its button on each
 * Describe. SpecialDealsUI supplies the goods, listens to Buy and decides whether the card is in
 * sight.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>One of a deal's two bundles: what is in it, side by side, and the button that buys it.</summary>
public sealed class DealPartCard : Widget
{
    private readonly Row contents = new(gap: 4) { CrossAlign = Align.Start };
    /// <summary>
    /// Counts from 1, so card 1 shows the deal's part at index 0.
    /// </summary>
    private readonly int number;

    public DealPartCard(int number)
    {
        this.number = number;
        Buy = Buttons.Go($"part-{number}", "Store/get").Sized(230, 72);
        var heading = new Label(TextStyles.Heading.Left().OneLine());
        heading.Bind("Deals/part", text => heading.Stage.Texts.Fill(text, number));
        var footer = new Row(gap: 16) { heading.Padded(Insets.Of(12, 0)).Grow(), Buy };
        var window = new Box(Palette.Gold.Mix(Palette.Butter, 0.45f), radius: 14) { Clips = true, ClipRadius = 14 };
        window.Padded(6).Holding(Flourishes.Rays(760, Palette.White.WithAlpha(0.7f)), contents.Fill());
        Add(Cards.Plain(new Column(gap: 10) { window, footer }).Fill());
    }

    public TextButton Buy { get; }

    public void Describe(IEnumerable<Goods> bundle, bool bought)
    {
        // Has to come first, since the loop below takes an empty row to mean that it is at the
        // first item.
        contents.DestroyChildren();
        foreach (var goods in bundle)
        {
            // A plus goes before each item but the first: three goods give item, plus, item, plus,
            // item.
            if (contents.Children.Length > 0)
                contents.Add(new Image("ui/plus").Sized(40, 110));
            contents.Add(Item(goods).Grow());
        }
        Buy.Label.Key = bought ? "Deals/bought" : "Store/get";
        // SpecialDealsUI reads this back to choose the footnote, which says that all is bought
        // once no visible card can be clicked.
        Buy.Interactable = !bought;
        contents.Greyed = bought;
    }

    private Column Item(Goods goods)
    {
        var item = new Column
        {
            new Image(goods.Picture).Sized(112),
            new Label(TextStyles.Body with { Size = 21, MaxLines = 2 }, goods.NameKey),
        };
        // Goods without a cash label show just picture and name.
        if (goods.CashLabel is { } amount)
            item.Add(
                new Label(TextStyles.OnColour(28, Palette.Mint).OneLine())
                {
                    Name = $"part-{number}-amount",
                    Text = amount,
                }
            );
        return item;
    }
}
