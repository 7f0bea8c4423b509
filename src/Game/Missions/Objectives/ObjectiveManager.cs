namespace CartridgeMogul.Missions;

/// <summary>The chain of missions. The rest of the game reports what the player does, and this measures it against the current one.</summary>
public sealed class ObjectiveManager(GameManager game) : Handler(game)
{
    private readonly ClickObjective clickObjective = new(game);
    private readonly NotClickObjective notClickObjective = new(game);
    private int currentMission;
    private bool canProcessMission = true;

    public ImmutableArray<Mission> Missions { get; } = game.Content.Table("missions", MissionsJson.Default.Mission);
    public int MissionCount => Missions.Length;

    /// <summary>0 before the chain starts, and one more than the count when it is over.</summary>
    public Stored<int> CurrentMission { get; } = game.Prefs.Int("CurrentMission");

    /// <summary>The row that a video can skip, or 0.</summary>
    public Stored<int> RandomMissionAdButton { get; } = game.Prefs.Int("RandomMissionAdButton", 1);

    /// <summary>The passive income collected for an objective that adds it up.</summary>
    public Stored<BigInteger> OfflineCurrency { get; } = game.Prefs.Money("OfflineCurrency");

    /// <summary>The chain has been started.</summary>
    public Stored<bool> FirstTimeUpdateMission { get; } = game.Prefs.Bool("FirstTimeUpdateMission");

    public ImmutableArray<RowCounters> Counters { get; } =
    [.. Enumerable.Range(1, Mission.Rows).Select(row => new RowCounters(game.Prefs, row))];

    /// <summary>The current mission's objectives. There are none outside the chain, or before it is first looked at in a run.</summary>
    public ImmutableArray<ObjectiveRow> Rows { get; private set; } = [];

    private MissionsHandler Panel => Game.Ui.Missions;

    public Stored<bool> ObjectiveDone(int mission, int row) => Game.Prefs.Bool($"Mission{mission}Objective{row}");

    /// <summary>Set only for the missions that the test panel jumps over.</summary>
    public Stored<bool> RewardGiven(int mission) => Game.Prefs.Bool($"Mission{mission}RewardGiven");

    public void OnInitialise() => Game.Stage.Texts.Composer = new ObjectiveTexts(Game, Missions).Find;

    /// <summary>Starts the chain, once the player has reached level 2.</summary>
    public void UpdateObjectiveForFirstTime()
    {
        if (FirstTimeUpdateMission.Value || Game.Saved.Level.Value <= 1)
            return;
        FirstTimeUpdateMission.Value = true;
        UpdateMission();
    }

    /// <summary>A converted save keeps its place in the chain.</summary>
    public void UpdateObjectiveForFirstTimeForOldVersionGame()
    {
        if (Game.Saved.Level.Value > 1)
            FirstTimeUpdateMission.Value = true;
    }

    public void SetDataFor(int row, int count) => Counters[row - 1].SetAll(count);

    /// <summary>Has a whole mission count as done and paid, or as never begun.</summary>
    public void MarkMission(int mission, bool finished)
    {
        RewardGiven(mission).Value = finished;
        for (var row = 1; row <= Mission.Rows; row++)
            ObjectiveDone(mission, row).Value = finished;
    }

    /// <summary>The cooldown is over.</summary>
    public void StartMission()
    {
        if (!canProcessMission)
            return;
        canProcessMission = false;
        ProcessMission();
    }

    /// <summary>Sets the current mission's rows up afresh. What the studio already has may complete one on the spot.</summary>
    public void ProcessMission()
    {
        ReadMission();
        foreach (var row in Rows.Where(row => !row.IsDone))
        {
            if (row.Objective.Kind == ObjectiveKind.Taps)
                clickObjective.Arm(row);
            else if (row.Objective.Kind == ObjectiveKind.NoTaps)
                notClickObjective.Arm(row);
            Report(row, StandingOf(row));
        }
        CheckForReward();
    }

    /// <summary>Moves on to the next mission. Purchases count for it at once, but taps only when it has started.</summary>
    public void UpdateMission()
    {
        ResetCounters();
        OfflineCurrency.Reset();
        CurrentMission.Value++;
        canProcessMission = true;
        ReadMission();
        UpdateSkipButtonIndex();
    }

    public void UpdateSkipButtonIndex()
    {
        if (Missions.ElementAtOrDefault(CurrentMission.Value - 1) is { SkipRows: var rows })
            RandomMissionAdButton.Value = rows.IsEmpty ? 0 : Game.Random.Pick(rows);
    }

    public void ResetObjectiveDataOnPrestige()
    {
        ResetCounters();
        ProcessMission();
    }

    public void CheckForReward()
    {
        if (!Rows.IsEmpty && Rows.All(row => row.IsDone) && !RewardGiven(currentMission).Value)
            Panel.ShowReward(currentMission);
    }

    /// <summary>Takes a new measurement for an open row, which completes at its target.</summary>
    public void Report(ObjectiveRow row, BigInteger progress)
    {
        row.Progress = progress;
        if (progress >= row.Objective.Target)
            ObjectComplete(row, throughVideo: false);
    }

    public void ObjectComplete(ObjectiveRow row, bool throughVideo)
    {
        if (row.IsDone)
            return;
        ObjectiveDone(currentMission, row.Number).Value = true;
        Game.Analytics.SendEvent(row.EventName + (throughVideo ? "_skip" : ""));
        Game.Ui.Notification.MissionComplete(row);
        if (Panel.MissionPanelActive)
            CheckForReward();
    }

    public void NewGameLevelObjective(int index, int level)
    {
        Report(ObjectiveKind.GameLevel, level, index);
        if (OpenRow(ObjectiveKind.GameUpgrades, index) is { } row)
            Report(row, ++CountersOf(row).NewGameLevel.Value);
    }

    public void UpdateOperationLevelObjective(int index, int level)
    {
        Report(ObjectiveKind.OperationBought, level, index);
        if (OpenRow(ObjectiveKind.OperationUpgrades, index) is { } row)
            Report(row, ++CountersOf(row).OperationLevel.Value);
    }

    public void CharacterLevelObjective(int index, int level) => Report(ObjectiveKind.EmployeeLevel, level, index);

    public void OperationHourObjective(BigInteger rate) => Report(ObjectiveKind.RatePerHour, rate);

    public void OperationCapacityObjective(BigInteger capacity) => Report(ObjectiveKind.Capacity, capacity);

    public void ObjectiveTotalEarning(BigInteger balance) => Report(ObjectiveKind.Balance, balance);

    public void ObjectiveOfflineEarning(BigInteger collected)
    {
        Report(ObjectiveKind.OneCollection, collected);
        if (OpenRow(ObjectiveKind.CollectionsTotal) is not { } row)
            return;
        Report(row, OfflineCurrency.Value += collected);
        if (row.IsDone)
            OfflineCurrency.Reset();
    }

    /// <summary>The missions panel's own videos do not count, nor do those that a raid keeps to itself.</summary>
    public void ObjectiveWatchAd()
    {
        if (!Panel.MissionPanelActive && !Game.Ui.Fbi.FbiWatchAdObjectiveSkip)
            Report(ObjectiveKind.Video, 1);
    }

    public void ObjectiveGetFeedbackOrSuggestions() => Report(ObjectiveKind.Feedback, 1);

    /// <summary>One tap of a held button or of the auto-clicker.</summary>
    public void AutoClickUpdate()
    {
        notClickObjective.CountTap();
        clickObjective.CountTap();
    }

    private void ReadMission()
    {
        var number = currentMission = CurrentMission.Value;
        var objectives = Missions.ElementAtOrDefault(number - 1)?.Objectives ?? [];
        Rows = [.. objectives.Select((goal, i) => new ObjectiveRow(number, i + 1, goal, ObjectiveDone(number, i + 1)))];
    }

    private BigInteger StandingOf(ObjectiveRow row) =>
        row.Objective.Kind switch
        {
            ObjectiveKind.GameLevel => Game.Data.GameTabDatas[row.Objective.Item].Level.Value,
            ObjectiveKind.GameUpgrades => CountersOf(row).NewGameLevel.Value,
            ObjectiveKind.OperationBought => Game.Saved.SavedOperationDatas[row.Objective.Item].Level,
            ObjectiveKind.OperationUpgrades => CountersOf(row).OperationLevel.Value,
            ObjectiveKind.EmployeeLevel => Game.Saved.SavedCharacterDatas[row.Objective.Item].Level,
            ObjectiveKind.Balance => Game.Currency.Currency,
            ObjectiveKind.CollectionsTotal => OfflineCurrency.Value,
            ObjectiveKind.RatePerHour => Game.Saved.PassiveIncomeHourData.Value,
            ObjectiveKind.Capacity => Game.Saved.PassiveIncomeMoneyData.Value,
            _ => 0,
        };

    private void Report(ObjectiveKind kind, BigInteger progress, int item = Objective.NoItem)
    {
        if (OpenRow(kind, item) is { } row)
            Report(row, progress);
    }

    private ObjectiveRow? OpenRow(ObjectiveKind kind, int item = Objective.NoItem) =>
        Rows.FirstOrDefault(row => row.Objective.Kind == kind && row.Objective.Item == item && !row.IsDone);

    private RowCounters CountersOf(ObjectiveRow row) => Counters[row.Number - 1];

    private void ResetCounters()
    {
        foreach (var counters in Counters)
            counters.SetAll(0);
    }
}
