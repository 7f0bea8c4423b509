/*
 * Builds a store card in one of two shapes that share the same picture, title, detail, button and
 * flag. The constructor is private, so cards come from Upright or Wide, which set the styles and
 * then Wrap the parts in a layout. StoreHandler later changes the words, the flag and the owned
 * state on the finished card.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>One offer on the store's shelves: picture, name, a line about it, and its button.</summary>
public sealed class OfferCard : Box
{
    private readonly Pill tag = new Pill(Palette.Danger).Inactive();

    /// <summary>
    /// The name goes to the button as it is and, with a suffix, to the detail and the flag:
    /// "remove-ads" gives "remove-ads-detail" and "remove-ads-tag".
    /// </summary>
    private OfferCard(string name, string picture, string? titleKey, Colour ground)
        : base(ground, radius: 22)
    {
        Outline = Palette.Ink;
        OutlineWidth = 3.5f;
        Padding = 14;
        Picture = new(picture);
        Title = new(TextStyles.Body, titleKey);
        Detail = new Label(TextStyles.Note).Named($"{name}-detail");
        Button = Buttons.Go(name, "Store/get");
        tag.Name = $"{name}-tag";
        tag.Outline = Palette.Ink;
        tag.OutlineWidth = 3;
    }

    public Image Picture { get; }
    public Label Title { get; }
    public Label Detail { get; }
    public TextButton Button { get; }

    /// <summary>The words of the little flag on its upper edge, or null for no flag.</summary>
    public string? TagKey
    {
        set
        {
            tag.Label.Key = value;
            tag.Active = value is not null;
        }
    }

    /// <summary>For the grid of cash packs.</summary>
    public static OfferCard Upright(string name, string picture, string titleKey)
    {
        // Detail gets no words here; StoreHandler writes the pack's cash amount into it each time
        // the store opens.
        var card = new OfferCard(name, picture, titleKey, Palette.Butter);
        card.Title.Style = TextStyles.Body.OneLine();
        card.Detail.Style = TextStyles.Gain.OneLine();
        return card.Wrap(
            new Column(gap: 2) { card.Picture.Grow(), card.Title, card.Detail.Sized(0, 38), card.Button.Sized(220, 72) }
        );
    }

    public static OfferCard Wide(string name, string picture, string? titleKey, string detailKey)
    {
        var card = new OfferCard(name, picture, titleKey, Palette.White);
        card.Title.Style = TextStyles.Body.Left();
        card.Detail.Style = TextStyles.Note.Left();
        card.Detail.Key = detailKey;
        return card.Wrap(
            new Row(gap: 12)
            {
                card.Picture.Sized(112),
                new Column(gap: 2) { card.Title, card.Detail }.Grow(),
                card.Button.Sized(156, 80),
            }
        );
    }

    /// <summary>
    /// Sets all three parts for either answer, so a card comes out right whatever it showed before.
    /// </summary>
    public void ShowOwned(bool owned)
    {
        Button.Label.Key = owned ? "Store/owned" : "Store/get";
        Button.Interactable = !owned;
        Picture.Greyed = owned;
    }

    private OfferCard Wrap(Widget content) => this.Holding(content.Fill(), tag.Floating().At(Anchor.TopRight, -18, 11));
}
