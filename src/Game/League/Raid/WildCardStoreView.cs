/*
 * Lays out a card for each pack with its picture, name and buy button, and leaves the clicks to
 * the store, which relies on Buy being in the order of the packs.
 */
namespace CartridgeMogul.League;

/// <summary>The packs of wild cards, side by side.</summary>
public sealed class WildCardStoreView : Dialog
{
    public WildCardStoreView(ImmutableArray<WildCardPack> packs)
        : base("wild-cards", "FBI/storeTitle", closable: true)
    {
        // Must come before Body, which zips the packs with these buttons; an unset ImmutableArray
        // throws when enumerated.
        Buy = [.. packs.Select(pack => Buttons.Offer($"buy-{pack.Count}", "FBI/get").Sized(220, 80))];
        Body = new Column(gap: 22)
        {
            Labels.Body("FBI/storeHint"),
            new Row(gap: 20) { packs.Zip(Buy, PackCard) },
            Owned,
        };
    }

    public ImmutableArray<TextButton> Buy { get; }
    public Label Owned { get; } = Labels.Heading().Named("owned");

    private static Box PackCard(WildCardPack pack, TextButton buy)
    {
        var name = Labels.Body().Sized(0, 44);
        name.Bind("FBI/pack", text => name.Stage.Texts.Fill(text, pack.Count));
        return Cards.Plain(new Column(gap: 10) { new Image(pack.Picture).Sized(220, 176), name, buy }).Grow();
    }
}
