namespace CartridgeMogul.Building;

/// <summary>The order in which the building is drawn, back to front. Movables take the layers that nothing else has.</summary>
public static class Layers
{
    public const int Storey = 0;
    public const int Lowest = Storey + 1;
    public const int Visitors = 10;

    public static bool IsFree(int layer) => layer is >= Lowest and not Visitors;

    public static int Above(int layer) => layer + 1 == Visitors ? layer + 2 : layer + 1;

    public static int Below(int layer) => Math.Max(Lowest, layer - 1 == Visitors ? layer - 2 : layer - 1);
}
