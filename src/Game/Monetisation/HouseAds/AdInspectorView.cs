namespace CartridgeMogul.Monetisation;

/// <summary>A developer's look at each ad unit: whether it holds an ad, and what has become of its requests.</summary>
public sealed class AdInspectorView : Dialog
{
    private readonly Column rows = new(gap: 12);

    public AdInspectorView()
        : base("ad-inspector", "Ads/inspector", closable: true, Layer.Ads) => Body = rows;

    public void Present(IEnumerable<HouseAdSlot> slots)
    {
        rows.DestroyChildren();
        rows.Add(slots.Select(Describe));
        Show();
    }

    private static Widget Describe(HouseAdSlot slot)
    {
        var tally = new Label(TextStyles.Note.Left());
        tally.Bind("Ads/tally", text => tally.Stage.Texts.Fill(text, slot.Requests, slot.Fills, slot.Showings));
        return Cards.Plain(
            new Row(gap: 16)
            {
                new Image(slot.Ad?.Picture ?? "ui/no-video").Sized(72),
                new Column { new Label(TextStyles.Body.Left(), $"Ads/unit{slot.Unit}"), tally }.Grow(),
            }
        );
    }
}
