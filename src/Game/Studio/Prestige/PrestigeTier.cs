namespace CartridgeMogul.Studio;

/// <summary>One chance to start afresh, on offer while the balance lies in its window. The multiplier is in tenths.</summary>
public sealed record PrestigeTier(BigInteger Start, BigInteger End, int Keys, int Multiplier) : ICheckedRow
{
    public BigInteger Reward(BigInteger expenses) => expenses * Multiplier / 10;

    public void Check(RowCheck check) => check.That(Start <= End, "the window ends before it starts");
}

/// <summary>The tier that a balance has reached, or else the next one to aim for.</summary>
public readonly record struct PrestigeOffer(int Index, PrestigeTier Tier, bool Reached);
