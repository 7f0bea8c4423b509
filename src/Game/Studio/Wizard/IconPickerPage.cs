/*
 * Shows the ready-made icons in a grid built once, below a shelf of pack icons that is rebuilt on
 * each call of ShowPackIcons. Clicks on ready-made icons raise Picked with their index, while each
 * pack icon brings its own click action. One remembered tile name marks the choice across both
 * grids.
 */
namespace CartridgeMogul.Studio;

/// <summary>The wizard page of ready-made icons. Those from packs stand first.</summary>
public sealed class IconPickerPage : Column
{
    private const int Columns = 5;

    private readonly Grid packGrid = new(Columns);
    private readonly Label onSale = Labels.Note("ThreeTab/packOnSale").Named("on-sale");
    private readonly Box packShelf;
    private readonly ScrollView list;
    /// <summary>
    /// Kept so that the mark outlives the pack tiles, which are destroyed and made anew.
    /// </summary>
    private string marked = "";

    public IconPickerPage(ImmutableArray<PremadeIcon> icons)
        : base(gap: 12)
    {
        var grid = new Grid(Columns);
        foreach (var (index, icon) in icons.Index())
            grid.Add(new ChoiceTile($"icon-{index}", icon.Picture)).Clicked += () => Picked?.Invoke(index);
        // Stays hidden until ShowPackIcons is given at least one icon.
        packShelf = Cards.Sunken(new Column(gap: 4) { onSale, packGrid }).Padded(6).Inactive();
        list = new ScrollView(new Column(gap: 8) { packShelf, grid }).Named("choices");
        this.Holding(Labels.Heading("ThreeTab/premadeQuestion"), list.Grow());
    }

    public event Action<int>? Picked;

    public void ShowPackIcons(IReadOnlyList<PackIconChoice> icons)
    {
        packGrid.DestroyChildren();
        foreach (var icon in icons)
        {
            var padlock = new Image("ui/lock") { Active = !icon.Owned }
                .Sized(42)
                .At(Anchor.BottomRight)
                .Floating();
            var badge = new Badge($"new-{icon.Id}") { Active = icon.IsNew }.CentredAt(Anchor.TopLeft, 20, -20);
            packGrid.Add(new ChoiceTile($"pack-{icon.Id}", icon.Picture).Holding(padlock, badge)).Clicked +=
                icon.OnClick;
        }
        packShelf.Active = icons.Count > 0;
        // The sale note shows as long as at least one icon is not owned.
        onSale.Active = icons.Any(icon => !icon.Owned);
        // New tiles start unticked, so the current mark is applied again.
        Mark(marked);
    }

    /// <summary>
    /// The prefixes keep the two kinds apart: index 3 marks icon-3, which no pack tile is called.
    /// </summary>
    public void MarkPremadeIcon(int index) => Mark($"icon-{index}");

    public void MarkPackIcon(string id) => Mark($"pack-{id}");

    public void ResetScroller() => list.Offset = 0;

    private void Mark(string name)
    {
        marked = name;
        // Goes through both grids, so marking a tile in one clears the tick in the other. A name
        // that no tile has clears them all.
        foreach (var tile in list.Subtree().OfType<ChoiceTile>())
            tile.Chosen = tile.Name == name;
    }
}
