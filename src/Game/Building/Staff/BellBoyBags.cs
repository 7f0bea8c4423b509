namespace CartridgeMogul.Building;

/// <summary>Deliveries come in at the ground storey, and the couriers upstairs carry whatever came in last.</summary>
public sealed class BellBoyBags
{
    private int bagNumberGround = 1;

    public int HandOut(EFloorType storey)
    {
        if (storey == EFloorType.GroundFloor)
            bagNumberGround = bagNumberGround % StaffFrames.Bags + 1;
        return bagNumberGround;
    }
}
