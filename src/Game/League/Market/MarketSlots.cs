namespace CartridgeMogul.League;

/// <summary>A place under the dealer's coat: the deal in it (-1 for none) and when it comes free.</summary>
public sealed record MarketSlot(Stored<int> Deal, Stored<DateTime> End)
{
    public bool IsFree => Deal.Value < 0;
}

/// <summary>The two slots in which bought deals cool off.</summary>
public sealed class MarketSlots(Prefs prefs, SavedPlayerData saved)
{
    public ImmutableArray<MarketSlot> Slots { get; } =
    [
        new(saved.BlackmarketButtonIndex1, prefs.Date("InnMogulBlackMarketDateTime1")),
        new(saved.BlackmarketButtonIndex2, prefs.Date("InnMogulBlackMarketDateTime2")),
    ];

    /// <summary>When there is next room for a deal.</summary>
    public DateTime NextFree(DateTime now) => Slots.Any(slot => slot.IsFree) ? now : Slots.Min(slot => slot.End.Value);

    /// <summary>When a deal has cooled off, or null if it is in no slot.</summary>
    public DateTime? EndOf(int deal) => Slots.FirstOrDefault(slot => slot.Deal.Value == deal)?.End.Value;

    /// <summary>With both slots busy the deal goes through all the same, and takes none.</summary>
    public void Take(int deal, DateTime end)
    {
        if (Slots.FirstOrDefault(slot => slot.IsFree) is { } free)
        {
            free.Deal.Value = deal;
            free.End.Value = end;
        }
    }

    public void EndAll(DateTime now)
    {
        foreach (var slot in Slots)
            slot.End.Value = now;
    }

    /// <summary>Frees the slots whose time is up, and tells whether there were any.</summary>
    public bool FreeExpired(DateTime now)
    {
        var freed = false;
        foreach (var slot in Slots.Where(slot => !slot.IsFree && slot.End.Value <= now))
        {
            slot.Deal.Reset();
            freed = true;
        }
        return freed;
    }
}
