namespace CartridgeMogul.Building;

/// <summary>A storey, by its index in the building, in the storey table and in the save.</summary>
public enum EFloorType
{
    GroundFloor,
    Floor1,
    Floor2,
    Floor3,
    Floor4,
    Floor5,
    Floor6,
    Floor7,
    Floor8,
    Floor9,
    Floor10,
}
