namespace CartridgeMogul.Core;

/// <summary>The studio's money. Every tap, tick, reward and purchase goes through here.</summary>
public sealed class CurrencyHandler(GameManager game) : Handler(game)
{
    private const int TicksPerEarningsReport = 7;

    private readonly SavedPlayerData saved = game.Saved;
    private readonly Income perClick = new(game.Saved.PerClickCurrency, game.Saved.PerClickPercentCurrency);
    private readonly Income perSecond = new(game.Saved.PerSecondCurrency, game.Saved.PerSecondPercentCurrency);
    private readonly PlayerLevelHandler levels = new(game);
    private readonly Routine tick = new(game.Stage);
    private bool isLoaded;

    /// <summary>The balance.</summary>
    public BigInteger Currency { get; private set; }
    public BigInteger ExpenseCurrency { get; private set; }

    /// <summary>The earnings that count towards the player level.</summary>
    public BigInteger CurrencyLevel { get; private set; }

    /// <summary>Lifetime earnings.</summary>
    public BigInteger CurrencyTotal { get; private set; }
    public BigInteger LeaderboardWeekCurrency { get; set; }
    public BigInteger LeaderboardSessionCurrency { get; set; }

    public BigInteger TotalMoneyPerClick => perClick.Total;
    public BigInteger TotalMoneyPerSecond => perSecond.Total;
    public int PlayerLevel => levels.Current;
    public string TotalCurrencyShortForm => CurrencyConverter.MegaShortForm(CurrencyTotal);

    /// <summary>
    /// A cloud save may be about to replace this one, so no level is gained. The money is still saved: a restore seals
    /// the save, and until then what was earned is the player's.
    /// </summary>
    public bool CloudDataAvailable { get; set; }

    /// <summary>Holds a level-up back until the tutorial is over.</summary>
    public bool BlackMarketTutorialActive { get; set; }

    private MainMenuHandler MainMenu => Game.Ui.MainMenu;

    public void OnInitialise()
    {
        levels.OnInitialise();
        Currency = saved.Currency.Value;
        ExpenseCurrency = saved.ExpenseCurrency.Value;
        CurrencyLevel = saved.LevelCurrency.Value;

        // Saves from before lifetime earnings were kept have none.
        CurrencyTotal = saved.TotalCurrency.Value > 0 ? saved.TotalCurrency.Value : CurrencyLevel;
        LeaderboardWeekCurrency = saved.LeaderboardWeekCurrency.Value;
        LeaderboardSessionCurrency = saved.LeaderboardSessionCurrency.Value;
        UpdateBoosts();
        ShowBalance();
        Game.Log.LogInformation("CurrencyHandler isInitialized");
        isLoaded = true;
    }

    public void EnableMoneyPerSecond() => tick.Start(Tick());

    public void DisableMoneyPerSecond() => tick.Stop();

    /// <summary>Pays a reward or takes a price. The balance never falls below 0.</summary>
    public void UpdateCurrency(BigInteger value, bool addition, bool forLevel, bool forLeaderboard)
    {
        if (addition && !value.IsZero && Game.Tutorial.TutorialCompleted.Value)
        {
            Play(AudioClipType.AnyPurchaseSound);
            Game.Ui.CoinParticles.SendParticleToEndWithDelay(value);
        }
        var change = addition ? value : -value;
        Currency = BigInteger.Max(Currency + change, 0);
        if (addition)
            CurrencyTotal += value;
        if (forLevel)
            CurrencyLevel += value;
        if (forLeaderboard)
            CountForLeague(change);
        ShowBalance();
    }

    public void MoneyPerClick() => Earn(perClick.Total);

    public void UpdateExpenseCurrency(BigInteger value) => ExpenseCurrency += value;

    /// <summary>Replaces the money per tap: each hire's rate stands instead of the one before.</summary>
    public void UpdatePerClickCurrency(BigInteger value)
    {
        perClick.Base = value;
        UpdatePerClickPercentCurrency();
    }

    public void UpdatePerSecondCurrency(BigInteger value, bool addition)
    {
        perSecond.Base += addition ? value : -value;
        UpdatePerSecondPercentCurrency();
    }

    /// <summary>Adds the rate to itself that many times.</summary>
    public void DoublePerSecondCurrency(int times) => UpdatePerSecondCurrency(perSecond.Base * times, addition: true);

    /// <summary>Adds the balance to itself that many times.</summary>
    public void DoubleBalance(int times, bool forLeaderboard) =>
        UpdateCurrency(Currency * times, addition: true, forLevel: false, forLeaderboard);

    public void BoostBalance(float percentage) =>
        UpdateCurrency(BoostList.Bonus(Currency, percentage), addition: true, forLevel: false, forLeaderboard: true);

    public string DoublePerSecondCurrencyString(int times) => CurrencyConverter.MegaShortForm(perSecond.Base * times);

    public string DoubleBalanceString(int times) => CurrencyConverter.MegaShortForm(Currency * times);

    public string BoostBalanceString(float percentage) =>
        CurrencyConverter.MegaShortForm(BoostList.Bonus(Currency, percentage));

    /// <summary>Call after changing the list of boosts per tap.</summary>
    public void UpdatePerClickPercentCurrency()
    {
        perClick.UpdateBoost(Game.Now);
        MainMenu.Readouts.UpdateMoneyPerClickTextElement(perClick);
        Game.ObjectPoolerCanvas.UpdateDollarMovementText(
            Game.Money(perClick.Total * (MainMenu.DoubleMoneyActive ? 2 : 1))
        );
    }

    /// <summary>Call after changing the list of boosts per second.</summary>
    public void UpdatePerSecondPercentCurrency()
    {
        perSecond.UpdateBoost(Game.Now);
        MainMenu.Readouts.UpdateMoneyPerSecondTextElement(perSecond);
    }

    /// <summary>The prestige reset's share. Balance and lifetime earnings are not touched here.</summary>
    public void ResetData()
    {
        CurrencyLevel = ExpenseCurrency = perSecond.Base = 0;
        perClick.Base = 1;
        saved.LevelCurrency.Reset();
        saved.ExpenseCurrency.Reset();
        levels.Reset();
        UpdateBoosts();
    }

    public void TutorialCurrencyToZero()
    {
        UpdateCurrencyToZero();
        saved.Currency.Reset();
    }

    public void UpdateCurrencyToZero()
    {
        Currency = 0;
        ShowBalance();
    }

    public void SaveData()
    {
        if (!isLoaded)
            return;
        saved.Level.Value = PlayerLevel;
        saved.Currency.Value = Currency;
        saved.ExpenseCurrency.Value = ExpenseCurrency;
        saved.LevelCurrency.Value = CurrencyLevel;
        saved.LeaderboardWeekCurrency.Value = LeaderboardWeekCurrency;
        saved.LeaderboardSessionCurrency.Value = LeaderboardSessionCurrency;
        saved.TotalCurrency.Value = CurrencyTotal;
        saved.SaveLoadData();
    }

    private IEnumerator<Wait> Tick()
    {
        for (var ticks = 1; ; ticks++)
        {
            UpdateBoosts();
            Earn(perSecond.Total);
            if (!CloudDataAvailable)
                levels.Evaluate(CurrencyLevel);
            Game.Ui.Store.NoticeChange();
            Game.Ui.Events.CheckForAvailability(Currency);
            Game.Ui.Fbi.CheckForAvailability(Currency);
            Game.Ui.Leaderboard.CheckForReward();
            if (ticks % TicksPerEarningsReport == 0)
                Game.Objectives.ObjectiveTotalEarning(Currency);
            if (PlayerLevel >= Gate.Prestige.Level)
                Game.Ui.Reset.NotificationHandler();
            yield return Wait.Seconds(1);
        }
    }

    private void Earn(BigInteger amount)
    {
        Currency += amount;
        CurrencyLevel += amount;
        CurrencyTotal += amount;
        CountForLeague(amount);
        ShowBalance();
    }

    private void CountForLeague(BigInteger change)
    {
        if (!Game.HasTimeFromInternet || Game.LeaderboardData.GlobalLeaderboardPause)
            return;
        LeaderboardWeekCurrency += change;
        LeaderboardSessionCurrency += change;
    }

    private void UpdateBoosts()
    {
        UpdatePerClickPercentCurrency();
        UpdatePerSecondPercentCurrency();
    }

    private void ShowBalance()
    {
        MainMenu.Readouts.UpdateCurrencyTextElement(Currency);
        Game.Ui.Reset.UpdateAmountTextElement();
    }
}
