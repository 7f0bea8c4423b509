namespace CartridgeMogul.Building;

public sealed class CustomizeClaimTwo(GameManager game) : Handler(game)
{
    public void OnInitialise() { } // TODO
}
