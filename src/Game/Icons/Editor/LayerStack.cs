namespace CartridgeMogul.Icons;

/// <summary>A layer being edited: its picture, and where and how that lies.</summary>
public sealed class IconCreatorLayerData(string picture, LayerRecord record)
{
    public string Picture { get; } = picture;
    public LayerRecord Record { get; set; } = record;
}

/// <summary>The layers of the icon being edited, top first, and the selected one.</summary>
public sealed class LayerStack
{
    private readonly List<IconCreatorLayerData> layers = [];

    public IReadOnlyList<IconCreatorLayerData> Layers => layers;
    public int CurrentIndex { get; set; }
    public IconCreatorLayerData? Current => layers.ElementAtOrDefault(CurrentIndex);
    public bool CanRaise => CurrentIndex > 0;
    public bool CanLower => CurrentIndex < layers.Count - 1;

    public void Add(IconCreatorLayerData layer)
    {
        layers.Insert(0, layer);
        CurrentIndex = 0;
    }

    /// <summary>Moves the selected layer towards the bottom, or with a negative number towards the top.</summary>
    public void Move(int places)
    {
        if (Current is not { } layer)
            return;
        layers.RemoveAt(CurrentIndex);
        CurrentIndex = Math.Clamp(CurrentIndex + places, 0, layers.Count);
        layers.Insert(CurrentIndex, layer);
    }

    public void DeleteLayer()
    {
        if (Current is null)
            return;
        layers.RemoveAt(CurrentIndex);
        CurrentIndex = Math.Max(0, Math.Min(CurrentIndex, layers.Count - 1));
    }

    public void Clear()
    {
        layers.Clear();
        CurrentIndex = 0;
    }
}
