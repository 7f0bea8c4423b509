/*
 * Builds a store row for one PrestigeItem and redraws it through Show, which is handed the level,
 * percent and cost ready worked out. The click on Buy and whether it can be pressed are left to
 * the owner.
 */
namespace CartridgeMogul.Studio;

/// <summary>One bonus: what it does, how far it has come, and the keys for its next level.</summary>
public sealed class PrestigeItemRow : Widget
{
    /// <summary>
    /// The bar counts levels while its caption gives the percent, so level 2 of a 5, 10, 15, 20
    /// item fills half and reads 10%.
    /// </summary>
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
        progress.Value = level;
        progress.Label.Text = $"{percent}%";
        // A null cost means that no level is left, so the key goes and a word replaces the number.
        Buy.Icon.Active = cost is not null;
        if (cost is null)
            Buy.Label.Key = "ThreeTab/max";
        else
            Buy.Label.Text = $"{cost}";
    }
}
