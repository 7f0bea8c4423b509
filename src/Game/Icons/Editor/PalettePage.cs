namespace CartridgeMogul.Icons;

/// <summary>One tab of the palette: the packs' pictures first, then the editor's own.</summary>
public sealed class PalettePage : ScrollView
{
    private const int Columns = 6;
    private const float Side = 98;

    private readonly IconTab tab;
    private readonly Grid grid = new(Columns, cellHeight: Side);
    private readonly Pill saleHeader = new Pill(Palette.Danger, "IconPacks/onSale", height: 40).Inactive();
    private readonly List<ChoiceButton> packButtons = [];
    private string? marked;

    public PalettePage(IconTab tab, IconPalette palette, Action<IconTab, int> picked)
        : base(new Column(gap: 6))
    {
        this.tab = tab;
        Content.Holding(saleHeader, grid);
        foreach (var (index, row) in palette[tab].Index())
            AddChoice($"{tab}-{index}".ToLowerInvariant(), row.Picture, () => picked(tab, index));
    }

    public void ShowPackIcons(IReadOnlyList<PackIconChoice> icons)
    {
        packButtons.ForEach(button => button.Destroy());
        packButtons.Clear();
        foreach (var icon in icons)
        {
            var button = AddChoice(icon.Id, icon.Picture, icon.OnClick);
            button.SiblingIndex = packButtons.Count;
            // A page holds a score of new icons, which need not all go on swelling once the player has seen them.
            button.Add(new Badge(pulses: 6) { Active = icon.IsNew }).Position = new(-20);
            button.Add(
                new Image("ui/lock") { Active = !icon.Owned }
                    .Sized(42)
                    .At(Anchor.BottomRight)
            );
            packButtons.Add(button);
        }
        saleHeader.Active = icons.Any(icon => !icon.Owned);
        Mark(marked);
    }

    /// <summary>Frames the picture that a new layer came from; with null, none.</summary>
    public void Mark(string? picture)
    {
        marked = picture;
        foreach (var button in grid.OfType<ChoiceButton>())
            button.Chosen = button.Image.Picture == picture;
    }

    private ChoiceButton AddChoice(string name, string picture, Action clicked) =>
        grid.Add(
            new ChoiceButton(
                name,
                picture,
                tab == IconTab.Letters ? Palette.Sky : Palette.White,
                Side,
                clicked,
                fills: tab == IconTab.Backgrounds
            )
        );
}
