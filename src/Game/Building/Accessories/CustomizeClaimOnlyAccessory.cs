namespace CartridgeMogul.Building;

public sealed class CustomizeClaimOnlyAccessory(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
