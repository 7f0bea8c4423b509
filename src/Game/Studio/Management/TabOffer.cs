namespace CartridgeMogul.Studio;

/// <summary>Something for real money, offered under a list. Its title is already translated.</summary>
public sealed record TabOffer(string Name, Goods Goods, string Title, string NoteKey)
{
    public bool Owned { get; init; }

    /// <summary>Most purchases keep the next raid away for a moment.</summary>
    public bool HoldsOffRaid { get; init; } = true;
}
