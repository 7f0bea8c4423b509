namespace CartridgeMogul.Icons;

/// <summary>The paints for a letter, under a cover while the selected layer is anything else.</summary>
public sealed class ColourStrip : Widget
{
    private const int Columns = 8;
    private const float Side = 56;

    private readonly ChoiceButton[] swatches;

    // Opaque, so that its words do not lie over paints that cannot be used.
    private readonly Box cover = new(Palette.Sunken, 18) { BlocksPointer = true };

    public ColourStrip(IconPalette palette)
        : base("colours")
    {
        swatches =
        [
            .. palette.Colours.Select(
                (colour, index) =>
                    new ChoiceButton(
                        $"colour-{colour.Name}",
                        null,
                        colour.ToColour(),
                        Side,
                        () => Clicked?.Invoke(index)
                    )
            ),
        ];
        Add(new Grid(Columns, cellHeight: Side) { swatches }.Sized(Columns * Side, 0));
        Add(cover.Floating().Fill()).Add(Labels.Body("IconEditor/lettersOnly").Fill(12));
    }

    public event Action<int>? Clicked;

    public void Show(LayerRecord? selected)
    {
        cover.Active = selected is not { CanColor: true };
        foreach (var (index, swatch) in swatches.Index())
            swatch.Chosen = selected is { CanColor: true } && index == Math.Max(0, selected.ColorIndex);
    }
}
