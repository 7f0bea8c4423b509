/*
 * Rebuilds a column of picture buttons from a LayerStack, top layer first, and reports a click by
 * the layer's index in that stack. The numbers on the buttons run the other way from the indexes.
 */
namespace CartridgeMogul.Icons;

/// <summary>The layers as small pictures, numbered from the bottom one up.</summary>
public sealed class LayerList(IconPalette palette) : ScrollView(new Column())
{
    private const float RowHeight = 100;

    public event Action<int>? Clicked;

    public void Show(LayerStack stack)
    {
        Content.DestroyChildren();
        // Of three layers, index 0 is numbered 3 and index 2 is numbered 1. Layers are compared by
        // reference, so two alike are not both framed.
        foreach (var (index, layer) in stack.Layers.Index())
            Content.Add(Entry(layer, index, number: stack.Layers.Count - index)).Chosen = layer == stack.Current;
    }

    public void GlideTo(int index)
    {
        // An earlier glide still running would pull the offset elsewhere.
        this.KillTweens();
        Stage.Tweens.Value(this, Offset, RowHeight * index, 0.2f, offset => Offset = offset);
    }

    private ChoiceButton Entry(IconCreatorLayerData layer, int index, int number)
    {
        var fills = layer.Record.Tab == IconTab.Backgrounds;
        var entry = new ChoiceButton(
            $"layer-{index}",
            layer.Picture,
            Palette.White,
            RowHeight,
            () => Clicked?.Invoke(index),
            fills
        );
        entry.Image.Tint = palette.TintOf(layer.Record);
        var label = new Label(TextStyles.OnColour(24)) { Text = $"{number}" };
        return entry.Holding(label.At(Anchor.BottomLeft, 10, 6));
    }
}
