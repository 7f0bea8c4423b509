namespace CartridgeMogul.Icons;

/// <summary>The stored layers of one game's drawing. Layer 0 is the top one.</summary>
public sealed class SavedIcon(Prefs prefs, int slot)
{
    public Stored<int> LayerCount { get; } = prefs.Int($"I{slot}LayerCount");

    public Stored<string> Layer(int index) => prefs.Text($"I{slot}L{index}");

    /// <summary>The layers that can be read, top first.</summary>
    public IEnumerable<LayerRecord> Load() =>
        Layers().Select(layer => LayerRecord.Parse(layer.Value)).OfType<LayerRecord>();

    public void Save(IReadOnlyList<LayerRecord> records)
    {
        foreach (var layer in Layers())
            layer.Delete();
        LayerCount.Value = records.Count;
        foreach (var (index, record) in records.Index())
            Layer(index).Value = record.ToString();
    }

    private IEnumerable<Stored<string>> Layers() => Enumerable.Range(0, Math.Max(0, LayerCount.Value)).Select(Layer);
}
