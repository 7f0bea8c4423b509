namespace CartridgeMogul.League;

/// <summary>The raid.</summary>
public sealed class FBIHandler(GameManager game) : Handler(game)
{
    public Stored<bool> FbiActive { get; } = game.Prefs.Bool("fbiActive");
    public Stored<int> FbiActiveIndex { get; } = game.Prefs.Int("fbiActiveIndex");
    public Stored<bool> FbiWatchedAd { get; } = game.Prefs.Bool("fbiWatchedAd");

    public MoneyRangeTrigger FbiRanges { get; } =
        new(
            game.Content.Table("raid-ranges", LeagueJson.Default.EventStringRange),
            index => game.Prefs.Bool("FBIRangeDone" + index),
            game.Saved.FbiLaunchDate,
            game.Saved.FbiBufferDate
        );

    public bool FbiWatchAdObjectiveSkip { get; private set; }

    public void OnInitialise() { } // TODO

    public void CheckForAvailability(BigInteger balance) { } // TODO

    public void CheckForAvailabilityCheats() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void OnStartEnterAnimation() { } // TODO

    public void OnAdSuccessful() { } // TODO

    public void UpdateEventTime() => FbiRanges.UpdateEventTime();

    public void StorePurchase() { } // TODO
}
