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

    /// <summary>The first open tier that the balance has not outgrown. The highest open tier is never outgrown.</summary>
    public PrestigeOffer? OfferFor(BigInteger balance)
    {
        foreach (var index in Open)
        {
            if (balance <= tiers[index].End || index == open[^1])
                return new(index, tiers[index], Reached: balance >= tiers[index].Start);
        }
        return null;
    }

    public void Use(int index) => used.Value += used.Value.Length == 0 ? $"{index}" : $",{index}";

    private static IEnumerable<int> Parse(string indexes) =>
        indexes.Split(',').Select(part => int.TryParse(part, out var index) ? index : -1);
}
