/*
 * Builds the store's scrolling page once, in the constructor, while the grid of packs and the
 * column of boosts are still empty. AddPack and AddBoost fill those same two containers later and
 * return the new card, so cards appear in the order of the calls.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>The store's shelves: the icon pack on sale, four cash packs, the boosts and the free video.</summary>
public sealed class StoreView : Sheet
{
    private readonly Grid packs = new(columns: 2, cellHeight: 310, gap: 16);
    private readonly Column boosts = new(gap: 16);

    public StoreView()
        : base("store", "Store/title")
    {
        IconPack.Colour = Palette.Sky;
        IconPack.Button.Label.Key = "Store/view";
        Video.Button.Colour = Palette.Gold;
        VideoPulse = Video.Button.Attach(UITweenInOut.Gentle());
        var shelves = new Column(gap: 16)
        {
            IconPack.Inactive(),
            Labels.Heading("Store/cashHeading"),
            packs,
            Labels.Heading("Store/boostHeading"),
            boosts,
            Video,
        };
        Body = List = new(shelves);
    }

    public ScrollView List { get; }
    public OfferCard IconPack { get; } =
        OfferCard.Wide("icon-pack", "icon-packs/chest-closed", null, "Store/iconPackHint");
    public OfferCard Video { get; } = OfferCard.Wide("video", "ui/video", "Store/watchVideo", "Store/watchVideoHint");

    public UITweenInOut VideoPulse { get; }

    /// <summary>
    /// The number goes into the card's name, so 2 gives "pack-2"; a repeated number would repeat
    /// the name.
    /// </summary>
    public OfferCard AddPack(int number, Goods pack) =>
        packs.Add(OfferCard.Upright($"pack-{number}", pack.Picture, pack.NameKey));

    /// <summary>
    /// The hint's key is derived: a boost with NameKey "Store/a" also needs a text under
    /// "Store/aHint".
    /// </summary>
    public OfferCard AddBoost(string name, Goods boost) =>
        boosts.Add(OfferCard.Wide(name, boost.Picture, boost.NameKey, boost.NameKey + "Hint"));
}
