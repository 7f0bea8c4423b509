namespace CartridgeMogul.Look;

/// <summary>The canvas from back to front. Within a layer, the panel that was shown last is in front.</summary>
public enum Layer
{
    MainScreen,
    Panels,

    /// <summary>Flying coins, floating amounts and the objective banner.</summary>
    Effects,
    Tutorial,
    Loading,

    /// <summary>What interrupts any panel or tutorial: no network, the till.</summary>
    Overlays,
    Ads,

    /// <summary>Trouble with the save.</summary>
    System,
}

/// <summary>One full-size widget for each <see cref="Layer"/>.</summary>
public sealed class CanvasLayers(Stage stage)
{
    private readonly Widget[] layers = [.. Enum.GetValues<Layer>().Select(_ => stage.Canvas.Add(new Widget().Fill()))];

    public Widget this[Layer layer] => layers[(int)layer];

    /// <summary>Whether a modal panel is shown on this layer or one in front of it.</summary>
    public bool HasModalFrom(Layer lowest)
    {
        foreach (var layer in layers.AsSpan((int)lowest))
        foreach (var child in layer.Children)
        {
            if (child is Panel { Active: true, IsModal: true })
                return true;
        }
        return false;
    }
}
