/*
 * Runs a purchase from price list to outcome. Opening prices the rows and starts a once-a-second
 * routine that frees expired slots and shows countdowns. A click asks for confirmation, then
 * Confirm takes a slot, charges the price, draws the outcome and spins the wheel to a matching
 * sector. After a pause Result either opens the raid or grants the reward. The tutorial uses the
 * same path, without the question, the charge or the risk of a raid.
 */
namespace CartridgeMogul.League;

/// <summary>The black market: pay a share of the balance, watch the wheel, and get either the goods or a raid.</summary>
public sealed class BlackMarketHandler : Handler
{
    private const int LeastBalance = 100_000;
    private const float PauseAfterSpin = 1;

    private readonly ImmutableArray<MarketDeal> deals;
    private readonly MarketSlots slots;
    private readonly MarketView view;
    private readonly MarketWheelView wheel;
    private readonly Question confirmation;
    private readonly Notice reward;
    private readonly Routine countdown;
    private readonly Routine pause;
    /// <summary>
    /// The balance the shown prices were worked out from. Confirm charges by it too, so income
    /// earned in between does not change the price the player saw.
    /// </summary>
    private BigInteger pricedBalance;
    /// <summary>
    /// The deal last clicked. Deal reads it through confirmation, spin and result.
    /// </summary>
    private int dealIndex;

    public BlackMarketHandler(GameManager game)
        : base(game)
    {
        deals = game.Content.Table("market-deals", LeagueJson.Default.MarketDeal);
        slots = new(game.Prefs, game.Saved);
        foreach (var slot in slots.Slots)
            game.ClockWatch.Follow(slot.End, longest: CoolingOff);
        view = game.Mount(new MarketView(deals));
        wheel = game.Mount(new MarketWheelView());
        confirmation = game.Mount(new Question("market-confirm", "BlackMarket/warningTitle", picture: null));
        confirmation.Yes.Label.Key = "BlackMarket/confirm";
        confirmation.No.Label.Key = "BlackMarket/cancel";
        reward = game.Mount(
            new Notice("market-reward", "BlackMarket/rewardTitle", picture: null) { Flourishes.Confetti() }
        );
        countdown = new(view);
        pause = new(wheel);
        // The loop variable is new on each round, so every button keeps its own index.
        foreach (var (index, row) in view.Rows.Index())
            OnClick(row.Buy, () => OnClickDealButton(index));
        view.Close.Clicked += OnClickCloseButton;
        confirmation.Yes.Clicked += Confirm;
        OnClick(confirmation.No, confirmation.Hide);
        OnClick(reward.Okay, reward.Hide);
    }

    /// <summary>When the main screen's button wakes up.</summary>
    public DateTime ButtonTime => slots.NextFree(Game.Now);

    private MarketDeal Deal => deals[dealIndex];
    private TimeSpan CoolingOff => Game.TestMode ? TimeSpan.FromSeconds(30) : TimeSpan.FromHours(6);
    private bool TutorialCompleted => Game.Tutorial.BlackMarketTutorialCompleted.Value;
    private bool TutorialActive => Game.Tutorial.BlackMarketTutorialActive.Value;

    public void OnEnterAnimation()
    {
        // The least balance is asked for only after the tutorial, so a poor beginner still gets
        // in.
        var welcome = !TutorialCompleted || Game.Currency.Currency >= LeastBalance;
        view.List.Scrollable = TutorialCompleted;
        view.Note.Bind(
            "BlackMarket/blackMarketDiscription",
            text => Game.Stage.Texts.Fill(text, Game.Money(LeastBalance))
        );
        view.ToggleDeals(welcome);
        Game.Ui.Open(view);
        if (!welcome)
            return;
        // Prices come first because showing one enables its button; the countdown then disables
        // the rows that are still cooling off.
        UpdatePrice();
        countdown.Start(CheckTimers());
    }

    public void OnClickCloseButton()
    {
        ToggleCloseButton(true);
        Game.Ui.Dismiss(view);
    }

    public void ToggleCloseButton(bool shown) => view.Close.Active = shown;

    private void UpdatePrice()
    {
        pricedBalance = Game.Currency.Currency;
        foreach (var (deal, row) in deals.Zip(view.Rows))
            row.ShowPrice(CurrencyConverter.MegaShortForm(deal.Price(pricedBalance)));
        if (TutorialCompleted)
            return;
        // Until the tutorial is completed the first deal is labelled free, and all slots end now,
        // so that the next FreeExpired clears them.
        view.Rows[0].ShowPrice(Game.Translate("free"));
        slots.EndAll(Game.Now);
    }

    private IEnumerator<Wait> CheckTimers()
    {
        while (true)
        {
            // A freed slot reprices every row from the current balance and enables it. The loop
            // below must follow, to put the countdown back on a deal in the other slot.
            if (slots.FreeExpired(Game.Now))
                UpdatePrice();
            foreach (var (index, row) in view.Rows.Index())
            {
                if (slots.EndOf(index) is { } end)
                    row.ShowCountdown(TimerText.Of(end - Game.Now));
            }
            yield return Wait.Seconds(1);
        }
    }

    private void OnClickDealButton(int index)
    {
        dealIndex = index;
        // The tutorial goes straight to the purchase, without the warning.
        if (TutorialActive)
        {
            Game.Tutorial.DisableAll();
            Confirm();
            return;
        }
        confirmation.Picture.Picture = Deal.Picture;
        confirmation.Message.Text = Deal.Warning(Game.Translate);
        confirmation.Show();
    }

    private void Confirm()
    {
        Game.Analytics.SendEvent($"blackmarket_0{dealIndex + 1}");
        Play(AudioClipType.AnyPurchaseSound);
        confirmation.Hide();
        slots.Take(dealIndex, Game.Now + CoolingOff);
        // With both slots busy the deal gets no slot and so no countdown; this line alone then
        // keeps its button off until the next UpdatePrice.
        view.Rows[dealIndex].Buy.Interactable = false;
        if (TutorialCompleted)
        {
            // The division drops fractions: 15 percent of 999 is 14985 / 100, which gives 149.
            var price = Deal.Price(pricedBalance);
            Game.Currency.UpdateCurrency(price, addition: false, forLevel: false, forLeaderboard: false);
            Game.Currency.UpdateExpenseCurrency(price);
        }
        countdown.Start(CheckTimers());
        // The outcome is settled here, before the wheel turns. The tutorial is never raided,
        // whatever the draw says.
        ActivateTheWheel(raid: Game.Random.Chance(Deal.Risk) && !TutorialActive);
    }

    private void ActivateTheWheel(bool raid)
    {
        Play(AudioClipType.WheelSpin);
        wheel.Show(Deal);
        // The sector is picked from those that match the outcome, so the wheel shows the result
        // and does not decide it.
        wheel.Wheel.Spin(
            Game.Random.Pick(MarketWheelView.SectorsFor(raid)),
            () => pause.After(PauseAfterSpin, () => Result(raid))
        );
    }

    private void Result(bool raid)
    {
        wheel.Hide();
        if (raid)
        {
            // A raid ends here with the price already charged and no reward granted.
            Game.Ui.Close(view);
            Game.Ui.Fbi.OnEnterAnimation();
            return;
        }
        if (TutorialActive)
            Game.Tutorial.OnBlackMarketDealDone();
        else
        {
            reward.Picture.Picture = Deal.Picture;
            reward.Message.Key = Deal.RewardKey;
            reward.Show();
        }
        // Reached by the tutorial and by ordinary deals alike.
        Game.Grant(Deal.Reward);
    }
}
