namespace CartridgeMogul.Icons;

/// <summary>The layers as small pictures, numbered from the bottom one up.</summary>
public sealed class LayerList(IconPalette palette) : ScrollView(new Column())
{
    private const float RowHeight = 100;

    public event Action<int>? Clicked;

    public void Show(LayerStack stack)
    {
        Content.DestroyChildren();
        foreach (var (index, layer) in stack.Layers.Index())
        {
            var fills = layer.Record.Tab == IconTab.Backgrounds;
            var entry = Content.Add(
                new ChoiceButton(
                    $"layer-{index}",
                    layer.Picture,
                    Palette.White,
                    RowHeight,
                    () => Clicked?.Invoke(index),
                    fills
                )
            );
            (entry.Chosen, entry.Image.Tint) = (layer == stack.Current, palette.TintOf(layer.Record));
            entry.Add(
                new Label(TextStyles.OnColour(24)) { Text = $"{stack.Layers.Count - index}" }.At(
                    Anchor.BottomLeft,
                    10,
                    6
                )
            );
        }
    }

    public void GlideTo(int index)
    {
        this.KillTweens();
        Stage.Tweens.Value(this, Offset, RowHeight * index, 0.2f, offset => Offset = offset);
    }
}
