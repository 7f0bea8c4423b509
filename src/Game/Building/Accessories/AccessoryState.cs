namespace CartridgeMogul.Building;

/// <summary>What the accessory list has to say about one accessory.</summary>
public enum AccessoryState
{
    Locked,

    /// <summary>The next one due, which a video brings a level early.</summary>
    OnOffer,
    WaitingForStorey,
    Placed,
}
