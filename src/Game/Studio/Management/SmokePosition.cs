namespace CartridgeMogul.Studio;

/// <summary>Where on a tab a puff shows the player that a new prestige bonus acts.</summary>
public enum SmokePosition
{
    Prices,
    Benefits,
    FirstRateOperation,
    FirstCapacityOperation,
}
