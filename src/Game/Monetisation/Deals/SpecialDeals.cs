namespace CartridgeMogul.Monetisation;

/// <summary>Runs the chain of timed deals: each waits for some launches, runs, and cools down before the next.</summary>
public sealed class SpecialDeals : Handler
{
    private readonly Routine statusTimer;

    /// <summary>Each event with its deals, read once, so that their clocks can follow the device's.</summary>
    private readonly ImmutableArray<(DealEvent Event, ImmutableArray<Deal> Deals)> events;

    /// <summary>The deals of the event that is on, if one is. Once begun, it lasts for the run.</summary>
    private ImmutableArray<Deal>? eventDeals;

    /// <summary>A run counts one launch or starts one deal, however often the chain is looked at.</summary>
    private bool countedLaunch;

    public SpecialDeals(GameManager game)
        : base(game)
    {
        statusTimer = new(game.Stage);
        var table = game.Content.Table("deals", MonetisationJson.Default.DealsInfo);
        AllDeals = [.. table.Select(info => new Deal(game.TestMode ? info.ForTestMode() : info, game.Prefs))];
        Current = AllDeals[0];
        events =
        [
            .. game
                .Content.Table("deal-events", MonetisationJson.Default.DealEvent)
                .Select(info =>
                    (info, ImmutableArray.CreateRange(info.EventDeals, deal => new Deal(deal, game.Prefs)))
                ),
        ];
        foreach (var deal in AllDeals.Concat(events.SelectMany(each => each.Deals)))
            game.ClockWatch.Follow(deal);
        GameLaunchCount = game.Prefs.Int("gameLaunchCountDeals");
        SpecialDealsRepeatCounter = game.Prefs.Int("SpecialDealsRepeatCounter");
        ShouldStartDeal = game.Prefs.Bool("ShouldStartDeal");
        SpecialDealsReset = game.Prefs.Bool("SpecialDealsReset");
        SpecialDealsCompleted = game.Prefs.Bool("SpecialDealsCompleted");
    }

    public ImmutableArray<Deal> AllDeals { get; }

    /// <summary>The deal that was last chosen or looked at.</summary>
    public Deal Current { get; private set; }

    /// <summary>The current deal's time left, as "26:00:00".</summary>
    public string Status { get; private set; } = "";

    public Stored<int> GameLaunchCount { get; }
    public Stored<int> SpecialDealsRepeatCounter { get; }

    /// <summary>A deal was chosen, and its clock starts when the deal screen opens.</summary>
    public Stored<bool> ShouldStartDeal { get; }
    public Stored<bool> SpecialDealsReset { get; }

    /// <summary>The loop has started again at least once.</summary>
    public Stored<bool> SpecialDealsCompleted { get; }

    private bool DealEventsOn => eventDeals is not null;
    private ImmutableArray<Deal> Chain => eventDeals ?? AllDeals;

    public void OnInitialise()
    {
        GameLaunchCount.Value++;
        Game.Prefs.Flush();
        statusTimer.Start(GetStatusRoutine());
        if (AllDeals[^1].Parts.All(part => part.Granted.Value))
            AllDeals[^1].Retire();
        LoopIfKeyDealExpired();
        if (GameLaunchCount.Value == 1)
            ProcessDeals();
    }

    /// <summary>Walks the chain up to the first deal that is not over, and counts this launch if that one is waiting.</summary>
    public void ProcessDeals()
    {
        eventDeals ??= FindEventDeals();
        foreach (var deal in Chain)
        {
            if (deal.IsDue)
                CountLaunch(deal);
            else if (deal.IsRunning || !deal.CoolDownExpired.Value)
                GetDealStatus(deal);
            // In the loop a later deal's forerunner has long cooled down, yet it must not overtake this one.
            if (!deal.CoolDownExpired.Value)
                break;
        }
    }

    /// <summary>Starts the clock of the deal that was chosen, if one was.</summary>
    public void StartDealReal()
    {
        if (ShouldStartDeal.Value && !Current.IsStarted)
            Current.Start(Game.Now);
        ShouldStartDeal.Value = false;
        Game.Prefs.Flush();
        GetDealStatus(Current);
    }

    private IEnumerator<Wait> GetStatusRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            GetDealStatus(Current);
        }
    }

    private void LoopIfKeyDealExpired()
    {
        var loop = AllDeals.Where(deal => deal.Info.Is50PercentDeal).ToList();
        var keyDeal = loop.LastOrDefault(deal => deal.IsUntouchedOnLoop) ?? AllDeals[0];
        var onOffer = loop.FindAll(deal => !deal.IsSoldOut);

        // A key deal that does not come round again stays expired, and must not cut every later round short.
        var roundGoesOn = !onOffer.Contains(keyDeal) && onOffer.Exists(deal => !deal.DealExpired.Value);
        if (!keyDeal.DealExpired.Value || roundGoesOn)
            return;
        SpecialDealsReset.Value = SpecialDealsCompleted.Value = true;
        SpecialDealsRepeatCounter.Value++;
        onOffer.ForEach(deal => deal.Reset());
    }

    /// <summary>
    /// An event comes round every year on its dates. A usual deal that is running is seen to its end first, and so is
    /// an event's deal that was opened before its last day ended. What is left of an event's deals from an earlier
    /// year is cleared for this one.
    /// </summary>
    private ImmutableArray<Deal>? FindEventDeals()
    {
        var now = Game.Now;
        if (AllDeals.Any(deal => deal.IsRunning))
            return null;
        foreach (var ((start, end, _), deals) in events)
        {
            var years = now.Year - start.Year;
            if (start.AddYears(years) > now)
                years--;
            var (opens, closes) = (start.AddYears(years), end.AddYears(years));
            var opened = deals.Any(deal => !deal.StartedBefore(opens) && deal.HasTimeLeft(now));
            if (now > closes && !opened)
                continue;
            foreach (var deal in deals.Where(deal => deal.StartedBefore(opens)))
                deal.Reset();
            if (deals is [.., { DealExpired.Value: false }])
                return deals;
        }
        return null;
    }

    private void CountLaunch(Deal deal)
    {
        if (countedLaunch)
            return;
        countedLaunch = true;
        if (deal.DealLaunchCount.Value < deal.Info.DealStartLaunchCount)
            deal.DealLaunchCount.Value++;
        else
            StartDeal();
    }

    private void StartDeal()
    {
        foreach (var deal in Chain.Where(deal => !deal.IsStarted))
        {
            if (deal.CanBePassedOver(hasLooped: SpecialDealsCompleted.Value && !DealEventsOn))
            {
                deal.PassOver(Game.Now);
                continue;
            }
            Current = deal;
            ShouldStartDeal.Value = true;
            Game.Ui.DealScreen.Open();
            return;
        }
    }

    private void GetDealStatus(Deal deal)
    {
        Current = deal;
        if (!deal.IsStarted)
            return;
        var left = deal.Advance(Game.Now);
        Status = TimerText.WithHours(left);
        Game.Ui.MainMenu.ToggleDealButton(deal.IsRunning);
        if (left < TimeSpan.Zero)
            Game.Ui.DealScreen.CloseExpired();
    }
}
