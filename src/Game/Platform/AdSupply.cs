namespace CartridgeMogul.Platform;

/// <summary>How the house ads behave, so that tests can see them run dry or break.</summary>
public enum AdSupply
{
    Fill,
    Empty,
    Fail,
}
