using System.Text;

namespace CartridgeMogul.League;

/// <summary>
/// Runs the weekly league on the network's clock. A week is built, or its rivals are moved, only once for each start
/// of the game: running, ended with a reward waiting, collected, and at the next start gone.
/// </summary>
public sealed class LeaderboardDataHandler(GameManager game) : Handler(game)
{
    private const string LeaderboardPath = "league-rules.json";

    private readonly Routine download = new(game.Stage);
    private LeagueRules? rules;
    private bool rivalsRest;
    private bool dataProcessed;

    public Stored<bool> HasLeaderboardData { get; } = game.Prefs.Bool("HasLeaderboardData");
    public Stored<int> LeaderboardSessionCount { get; } = game.Prefs.Int("LeaderboardSessionCount");
    public Stored<bool> LeaderboardDataPause { get; } = game.Prefs.Bool("LeaderboardDataPause");
    public Stored<bool> LeaderboardDataRewardAvailable { get; } = game.Prefs.Bool("LeaderboardDataRewardAvailable");
    public Stored<int> NotificationTry1Minutes { get; } = game.Prefs.Int("NotificationTry1Minutes", 360);
    public Stored<int> NotificationTry2Minutes { get; } = game.Prefs.Int("NotificationTry2Minutes", 240);
    public Stored<DateTime> LeaderboardStartDay { get; } = game.Prefs.Date("LeaderboardDataStartDay");
    public Stored<DateTime> LeaderboardEndDay { get; } = game.Prefs.Date("LeaderboardDataEndDay");

    /// <summary>The minutes that the player must stay away for the rivals to move, and when those are up.</summary>
    public Stored<int> LeaderboardResetTime { get; } = game.Prefs.Int("LeaderboardResetTime", 15);
    public Stored<DateTime> LeaderboardResetDay { get; } = game.Prefs.Date("LeaderboardDataResetDay");

    public LeagueWeek Week { get; } = new(game.Prefs, game.Random);
    public BotNameHandler BotNameHandler { get; } = new(game.Content, game.Random);
    public BotAvatarFrameHandler BotAvatarFrameHandler { get; } = new(game.Content, game.Prefs, game.Random);

    /// <summary>The rules have arrived, so a week could be built.</summary>
    public bool HasGlobalLeaderboardData => rules is not null && Game.HasTimeFromInternet;
    public bool CanShowGlobalLeaderboard => dataProcessed && Game.HasTimeFromInternet;
    public bool GlobalLeaderboardPause => CanShowGlobalLeaderboard && LeaderboardDataPause.Value;
    public bool CanShowGlobalLeaderboardReward => GlobalLeaderboardPause && LeaderboardDataRewardAvailable.Value;
    public TimeSpan TimeLeft => LeaderboardEndDay.Value - Now;

    private DateTime Now => Game.InternetDateTime;
    private CurrencyHandler Money => Game.Currency;

    /// <summary>Called once the network time is known.</summary>
    public void OnInitialise()
    {
        Game.Life.FocusLost += NoteDeparture;
        Game.Life.Quitting += NoteDeparture;
        PreLeaderboardCalculation();
        LoadJsonData();
        download.Start(DownloadJsonData());
    }

    /// <summary>Restores the saved week, or else builds one if the rules are here.</summary>
    public void LoadJsonData()
    {
        if (dataProcessed || !Game.HasTimeFromInternet)
            return;
        if (HasLeaderboardData.Value)
            ProcessSavedJsonData();
        else if (rules is not null)
            ProcessJsonData(rules);
    }

    public void PauseLeaderboard() => LeaderboardDataPause.Value = true;

    /// <summary>The week's reward has been collected, or there was none.</summary>
    public void ResetLeaderboard() => LeaderboardDataRewardAvailable.Value = false;

    private void PreLeaderboardCalculation()
    {
        if (!HasLeaderboardData.Value)
            return;
        // Settled first: a week that ran out while the game was closed still gets its last move.
        rivalsRest = LeaderboardDataPause.Value || Now < LeaderboardResetDay.Value;
        if (TimeLeft >= TimeSpan.Zero)
            return;
        PauseLeaderboard();
        if (LeaderboardDataRewardAvailable.Value)
            return;
        HasLeaderboardData.Value = false;
        Game.Saved.LeaderboardWeekCurrency.Value = Money.LeaderboardWeekCurrency = 0;
        ClearSessionSum();
    }

    private IEnumerator<Wait> DownloadJsonData()
    {
        var request = Game.Online.Fetch(LeaderboardPath);
        yield return Wait.For(request);
        try
        {
            rules = LeagueRulesReader.Read(
                Encoding.UTF8.GetString(request.GetAwaiter().GetResult()).TrimStart('\uFEFF')
            );
        }
        catch (Exception error) when (error is InvalidDataException || !request.IsCompletedSuccessfully)
        {
            Game.Log.LogError("ERROR: {Problem}", error.Message);
        }
        // The very first week is left for the league's tutorial to open.
        if (LeaderboardSessionCount.Value > 0 || Game.Tutorial.GlobalLeaderboardTutorialCompleted.Value)
            LoadJsonData();
    }

    private void ProcessJsonData(LeagueRules published)
    {
        var week = Game.Services.Settings.ShortLeagueCycle ? published.Shortened() : published;
        LeaderboardSessionCount.Reset();
        LeaderboardDataRewardAvailable.Value = true;
        LeaderboardDataPause.Value = false;
        NotificationTry1Minutes.Value = week.NotificationTry1Minutes;
        NotificationTry2Minutes.Value = week.NotificationTry2Minutes;
        LeaderboardStartDay.Value = week.CycleStart(Now);
        LeaderboardEndDay.Value = LeaderboardStartDay.Value + week.CycleLength;
        if (TimeLeft <= TimeSpan.Zero)
            return;

        LeaderboardResetTime.Value = week.CalculationMinutes;
        var power = new EarningPower(
            Money.TotalMoneyPerSecond,
            Money.TotalMoneyPerClick,
            Game.Saved.PassiveIncomeMoneyData.Value
        );
        Week.Build(week, Game.Saved.Level.Value, power, BotNameHandler, BotAvatarFrameHandler);
        HasLeaderboardData.Value = dataProcessed = true;
        Game.Ui.Leaderboard.UpdateGlobalRankLeaderboardUI();
        Game.Ui.Leaderboard.ToggleGlobalRankNotification(true);
    }

    private void ProcessSavedJsonData()
    {
        Week.Restore();
        LeaderboardSessionCount.Value++;
        if (!rivalsRest)
        {
            var alternateDay = RivalMovement.IsAlternateDay(LeaderboardStartDay.Value, Now);
            Week.Move(new(Game.Random, Money.LeaderboardWeekCurrency, Money.LeaderboardSessionCurrency, alternateDay));
            ClearSessionSum();
        }
        dataProcessed = true;
        Game.Ui.Leaderboard.UpdateGlobalRankLeaderboardUI();
    }

    private void ClearSessionSum() =>
        Game.Saved.LeaderboardSessionCurrency.Value = Money.LeaderboardSessionCurrency = 0;

    private void NoteDeparture()
    {
        if (CanShowGlobalLeaderboard)
            LeaderboardResetDay.Value = Now.AddMinutes(LeaderboardResetTime.Value);
    }
}
