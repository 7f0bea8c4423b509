namespace CartridgeMogul.Building;

/// <summary>The order in which the building is drawn, back to front. Movables take the layers that nothing else has.</summary>
public static class Layers
{
    public const int Storey = 0;
    public const int Lowest = Storey + 1;

    /// <summary>In front of what stands against the wall, and behind the desks.</summary>
    public const int Visitors = 5;
    public const int Street = 10;

    public static bool IsFree(int layer) => layer is >= Lowest and not (Visitors or Street);

    public static int Above(int layer) => Step(layer, 1);

    public static int Below(int layer) => Step(layer, -1);

    private static int Step(int layer, int by)
    {
        var next = Math.Max(Lowest, layer + by);
        return IsFree(next) ? next : next + by;
    }
}
