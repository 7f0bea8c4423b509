namespace CartridgeMogul.Monetisation;

/// <summary>One of a deal's two bundles: what is in it, side by side, and the button that buys it.</summary>
public sealed class DealPartCard : Widget
{
    private readonly Row contents = new(gap: 4) { CrossAlign = Align.Start };
    private readonly int number;

    public DealPartCard(int number)
    {
        this.number = number;
        Buy = Buttons.Go($"part-{number}", "Store/get").Sized(230, 72);
        var heading = new Label(TextStyles.Heading.Left().OneLine());
        heading.Bind("Deals/part", text => string.Format(text, number));
        var footer = new Row(gap: 16) { heading.Padded(Insets.Of(12, 0)).Grow(), Buy };
        Add(Cards.Offer(new Column(gap: 8) { contents, footer }).Fill());
    }

    public TextButton Buy { get; }

    public void Describe(IEnumerable<Goods> bundle, bool bought)
    {
        contents.DestroyChildren();
        foreach (var goods in bundle)
        {
            if (contents.Children.Length > 0)
                contents.Add(new Image("ui/plus").Sized(32, 110));
            contents.Add(Item(goods).Grow());
        }
        (Buy.Interactable, Buy.Label.Key, contents.Greyed) = (!bought, bought ? "Deals/bought" : "Store/get", bought);
    }

    private Column Item(Goods goods)
    {
        var item = new Column
        {
            new Image(goods.Picture).Sized(112),
            new Label(TextStyles.Body with { Size = 21, MaxLines = 2 }, goods.NameKey),
        };
        if (goods.CashLabel is { } amount)
            item.Add(new Label(TextStyles.Gain.OneLine()) { Name = $"part-{number}-amount", Text = amount });
        return item;
    }
}
