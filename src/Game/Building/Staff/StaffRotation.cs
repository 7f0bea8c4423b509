namespace CartridgeMogul.Building;

// TODO
public sealed class StaffRotation(GameManager game) : Handler(game)
{
    public void Register(Character place) { }

    public void Reset() { }
}
