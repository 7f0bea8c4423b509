namespace CartridgeMogul.League;

/// <summary>A reward for a video. Saves hold its tier and its number within the tier.</summary>
public sealed record VideoOffer(
    int Tier,
    int Number,
    string Picture,
    string Text,
    Perk Reward,
    bool NamesPercent = true
) : ICheckedRow
{
    public string Describe(Localisation texts) =>
        NamesPercent ? texts.Format(Text, Reward.Percent) : texts.Translate(Text);

    public void Check(RowCheck check)
    {
        check.Picture(Picture);
        check.Text(Text);
    }
}

/// <summary>Deals the video offers: each once, from ever leaner tiers, until the period ends and the best come back.</summary>
public sealed class OfferTiers(ImmutableArray<VideoOffer> offers, Prefs prefs, RandomSource random)
{
    public static readonly TimeSpan Period = TimeSpan.FromHours(12);

    /// <summary>The number of the timed auto-clicker in the first tier, which is no use to somebody who owns one.</summary>
    private const string AutoClickerDrawn = "1";

    public Stored<int> CurrentTier { get; } = prefs.Int("currenctTier", 1);
    public Stored<int> CurrentTierRandomValue { get; } = prefs.Int("currenctTierRandomValue", 1);
    public Stored<string> WatchAdSaveData { get; } = prefs.Text("WatchAdSaveData", AutoClickerDrawn);
    public Stored<DateTime> SavedTime { get; } = prefs.Date("WatchAdHandlerSavedTime");

    /// <summary>A video has been watched and its reward is still to be claimed.</summary>
    public Stored<bool> WatchAdHandlerSuccessful { get; } = prefs.Bool("WatchAdHandlerSucessful");

    /// <summary>Null only for a damaged save.</summary>
    public VideoOffer? Current =>
        offers.FirstOrDefault(offer => offer.Tier == CurrentTier.Value && offer.Number == CurrentTierRandomValue.Value);

    public void StartFirstPeriod(DateTime now)
    {
        if (SavedTime.Value.Year < now.Year)
            SavedTime.Value = now + Period;
    }

    /// <summary>The offer to show, after replacing one that is stale.</summary>
    public VideoOffer Refresh(DateTime now, bool ownsAutoClicker)
    {
        var periodOver = SavedTime.Value <= now;
        if (periodOver)
            SavedTime.Value = now + Period;
        else if (Current is { } offer && !(ownsAutoClicker && offer.Reward.Kind == PerkKind.AutoClicker))
            return offer;

        CurrentTier.Reset();
        WatchAdSaveData.Value = ownsAutoClicker ? AutoClickerDrawn : "";
        WatchAdHandlerSuccessful.Value = false;
        return UpdateTierData();
    }

    /// <summary>Draws the next offer. The last tier goes round and round.</summary>
    public VideoOffer UpdateTierData()
    {
        if (Undrawn().Length == 0)
        {
            CurrentTier.Value = Math.Clamp(CurrentTier.Value + 1, 1, offers[^1].Tier);
            WatchAdSaveData.Value = "";
        }
        var number = CurrentTierRandomValue.Value = random.Pick(Undrawn());
        WatchAdSaveData.Value = NumberList.Append(WatchAdSaveData.Value, number);
        return TierOffers().First(offer => offer.Number == number);
    }

    private IEnumerable<VideoOffer> TierOffers() => offers.Where(offer => offer.Tier == CurrentTier.Value);

    private int[] Undrawn() => NumberList.Missing(WatchAdSaveData.Value, TierOffers().Select(offer => offer.Number));
}
