/*
 * Keeps one movable's placement in the preferences, under four keys that end in its number. Value
 * reads or writes all four together, and ConvertOldKeys fills them from the older pixel-based
 * keys.
 */
namespace CartridgeMogul.Building;

/// <summary>The four stored values of one movable.</summary>
public sealed class StoredPlacement(Prefs prefs, int number)
{
    /// <summary>
    /// Real flips are 1 and -1, so this marks a placement that was not stored.
    /// </summary>
    private const int NoFlip = -2;
    private const int OldMovableCount = 111;

    public Stored<int> Flip { get; } = prefs.Int("MovableDataFlip" + number, NoFlip);
    public Stored<int> Layer { get; } = prefs.Int("MovableDataLayerID" + number, -1);
    public Stored<float> X { get; } = prefs.Float("MovableDataPositionX" + number, -1);
    public Stored<float> Y { get; } = prefs.Float("MovableDataPositionY" + number, -1);

    public EditLayoutMovableData Value
    {
        get => new(Flip.Value, Layer.Value, X.Value, Y.Value);
        set => (Flip.Value, Layer.Value, X.Value, Y.Value) = value;
    }

    /// <summary>Takes over what the previous version stored for this movable, which it measured in pixels.</summary>
    public void ConvertOldKeys()
    {
        var old = new EditLayoutMovableData(
            prefs.GetInt("movableSC" + number, NoFlip),
            prefs.GetInt("movableLY" + number),
            ToWorldUnits(prefs.GetFloat("movableX" + number)),
            ToWorldUnits(prefs.GetFloat("movableY" + number))
        );
        // The rack is movable 112, so it has no old keys to take over.
        if (number <= OldMovableCount && old.IsStored)
            Value = old;
    }

    /// <summary>
    /// One pixel is about 0.02037 units, so 540 pixels make 11.
    /// </summary>
    private static float ToWorldUnits(float pixels) => pixels * 0.001851852f * 11;
}
