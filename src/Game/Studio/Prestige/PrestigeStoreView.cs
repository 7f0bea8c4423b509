namespace CartridgeMogul.Studio;

/// <summary>The keys in hand, over the list of what they buy.</summary>
public sealed class PrestigeStoreView : Sheet
{
    public PrestigeStoreView()
        : base("prestige-store", "PrestigeStore/title")
    {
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

/// <summary>One bonus: what it does, how far it has come, and the keys for its next level.</summary>
public sealed class PrestigeItemRow : Widget
{
    private readonly ProgressBar progress = new(Palette.Structure, PrestigeItem.MaxLevel, height: 28);

    public PrestigeItemRow(PrestigeItem item, int index)
        : base($"row-{index}")
    {
        progress.Label.Name = $"percent-{index}";
        Buy = Buttons.Offer($"buy-{index}", null, "ui/key").Sized(140, 80);
        var words = new Column(gap: 2)
        {
            new Label((TextStyles.Heading with { Size = 26 }).Left().OneLine(), item.NameKey),
            new Label((TextStyles.Note with { Size = 19 }).Left(), item.EffectKey),
            progress,
        };
        Add(Cards.Plain(new Row(gap: 14) { new Image(item.Picture).Sized(92), words.Grow(), Buy }).Padded(10).Fill());
    }

    public TextButton Buy { get; }

    public void Show(int level, int percent, int? cost)
    {
        (progress.Value, progress.Label.Text, Buy.Icon.Active) = (level, $"{percent}%", cost is not null);
        if (cost is null)
            Buy.Label.Key = "ThreeTab/max";
        else
            Buy.Label.Text = $"{cost}";
    }
}
