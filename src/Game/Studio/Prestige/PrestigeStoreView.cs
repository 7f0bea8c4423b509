/*
 * Lays out the purse of keys above a scrolling list with one row for each prestige item.
 * PrestigeStore fills the texts, handles the clicks and switches the sparkle.
 */
namespace CartridgeMogul.Studio;

/// <summary>The keys in hand, over the list of what they buy.</summary>
public sealed class PrestigeStoreView : Sheet
{
    public PrestigeStoreView()
        : base("prestige-store", "PrestigeStore/title")
    {
        // Rows keep the order of PrestigeItem.All, and each index goes into the row's widget
        // names; PrestigeStore relies on the same index to find a row's item and level.
        Rows = [.. PrestigeItem.All.Select((item, index) => new PrestigeItemRow(item, index))];
        List = new ScrollView(new Column(gap: 8) { Rows }).Named("list");
        var purse = new Box(Palette.Bar, 36)
        {
            new Row(gap: 8) { new Image("ui/key").Sized(54), Keys }.Fill(Insets.Of(14, 0)),
            Sparkle,
        };
        Body = new Column(gap: 14)
        {
            new Row(gap: 16)
            {
                new Label(TextStyles.Note.Left(), "PrestigeStore/description").Grow(),
                purse.Named("purse").Sized(200, 72),
            },
            List.Grow(),
        };
    }

    public ImmutableArray<PrestigeItemRow> Rows { get; }
    public ScrollView List { get; }
    public Label Keys { get; } = Labels.Amount("keys");
    public Image Sparkle { get; } =
        new Image("ui/sparkle").Sized(44).Floating().CentredAt(Anchor.TopRight, -14, -10).With(new UITweenInOut());
}
