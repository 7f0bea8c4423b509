namespace CartridgeMogul.Studio;

/// <summary>The prestige tiers, and which are used up: their indexes are stored joined by commas, in the order of use.</summary>
public sealed class PrestigeLadder(ImmutableArray<PrestigeTier> tiers, Stored<string> used)
{
    private string? parsed;
    private ImmutableArray<int> open;

    public bool AnyOpen => !Open.IsEmpty;

    private ImmutableArray<int> Open
    {
        get
        {
            if (used.Value != parsed)
            {
                parsed = used.Value;
                open = [.. Enumerable.Range(0, tiers.Length).Except(Parse(used.Value))];
            }
            return open;
        }
    }

    /// <summary>
    /// The lowest open tier, reached once the balance is at its start. A balance past its window does not pass it by:
    /// that made one sale jump the ladder by two tiers and leave the skipped one to be sold after a higher one.
    /// </summary>
    public PrestigeOffer? OfferFor(BigInteger balance) =>
        Open.IsEmpty ? null : new(open[0], tiers[open[0]], Reached: balance >= tiers[open[0]].Start);

    public void Use(int index) => used.Value += used.Value.Length == 0 ? $"{index}" : $",{index}";

    private static IEnumerable<int> Parse(string indexes) =>
        indexes.Split(',').Select(part => int.TryParse(part, out var index) ? index : -1);
}
