namespace CartridgeMogul.Monetisation;

/// <summary>What the save knows of one part of a deal.</summary>
public sealed class DealPart(Prefs prefs, int deal, int part)
{
    /// <summary>It was granted, in either variant.</summary>
    public Stored<bool> Granted { get; } = prefs.Bool($"deal{part}_{deal}");

    /// <summary>How often the loop had started again by then.</summary>
    public Stored<int> LoopCount { get; } = prefs.Int($"deal{part}_{deal}loopCount");

    public DealPurchase Normal { get; } = new(prefs, $"BuyDeal{deal}Part{part}Click");
    public DealPurchase Nac { get; } = new(prefs, $"NACBuyDeal{deal}Part{part}Click");

    /// <summary>The store level at which it was bought, if it was. Its amounts stay those of that level.</summary>
    public int? GrantedLevel =>
        Nac.IsMade ? Nac.Level.Value
        : Normal.IsMade ? Normal.Level.Value
        : null;
}

/// <summary>The purchase of one variant of a part.</summary>
public sealed class DealPurchase(Prefs prefs, string key)
{
    public Stored<int> Click { get; } = prefs.Int(key);
    public Stored<int> Level { get; } = prefs.Int(key + "Level");

    public bool IsMade => Click.Value != 0;
}
