/*
 * Shows one table of options as a scrolling grid, with a card below that describes the chosen one.
 * A click only raises Picked with the option's index; the owner stores the answer and calls Mark,
 * which moves the tick and fills the card.
 */
namespace CartridgeMogul.Studio;

/// <summary>A wizard page of platforms, stories, categories or graphics styles, with a word on the chosen one.</summary>
public sealed class ChoicePage : Column
{
    private readonly ImmutableArray<GameChoice> options;
    /// <summary>
    /// Same order and length as options, which Mark relies on when it pairs the two.
    /// </summary>
    private readonly ImmutableArray<ChoiceTile> tiles;
    private readonly ScrollView list;
    private readonly Image picture = new Image().Sized(96);
    private readonly Label name = new Label(TextStyles.Heading.Left().OneLine()).Named("chosen");
    private readonly Label blurb = new(TextStyles.Note.Left());

    public ChoicePage(string kind, ImmutableArray<GameChoice> options)
        : base(gap: 12)
    {
        this.options = options;
        tiles =
        [
            .. options.Select((option, index) => new ChoiceTile($"{kind}-{index}", option.Picture, option.NameKey)),
        ];
        foreach (var (index, tile) in tiles.Index())
            tile.Clicked += () => Picked?.Invoke(index);
        // Six options still get three wide columns, making two rows; a seventh switches to four
        // narrower, lower ones.
        var grid =
            options.Length > 6
                ? new Grid(columns: 4, cellHeight: 180, gap: 6)
                : new Grid(columns: 3, cellHeight: 244, gap: 12);
        grid.Add(tiles);
        list = new ScrollView(grid).Named("choices");
        this.Holding(
            Labels.Heading($"ThreeTab/{kind}Question"),
            list.Grow(),
            Cards.Plain(new Row(gap: 16) { picture, new Column { name, blurb }.Grow() }).Sized(0, 128)
        );
    }

    public event Action<int>? Picked;

    public void Mark(GameChoice chosen)
    {
        // GameChoice is a record, so this compares names and pictures, not references.
        foreach (var (tile, option) in tiles.Zip(options))
            tile.Chosen = option == chosen;
        picture.Picture = chosen.Picture;
        name.Key = chosen.NameKey;
        blurb.Key = chosen.BlurbKey;
    }

    public void ResetScroller() => list.Offset = 0;
}
