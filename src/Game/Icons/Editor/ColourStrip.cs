namespace CartridgeMogul.Icons;

/// <summary>The paints for a letter, under a cover while the selected layer is anything else.</summary>
public sealed class ColourStrip : Widget
{
    private readonly ChoiceButton[] swatches;
    private readonly Box cover = new(Palette.Sunken.WithAlpha(0.86f), 18) { BlocksPointer = true };

    public ColourStrip(IconPalette palette)
        : base("colours")
    {
        swatches =
        [
            .. palette.Colours.Select(
                (colour, index) =>
                    new ChoiceButton($"colour-{colour.Name}", null, colour.ToColour(), 68, () => Clicked?.Invoke(index))
            ),
        ];
        Add(new Grid(columns: 8, cellHeight: 68) { swatches }.Sized(544, 0));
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
