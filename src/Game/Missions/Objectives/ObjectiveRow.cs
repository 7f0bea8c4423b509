namespace CartridgeMogul.Missions;

/// <summary>An objective of the current mission, and how far the player has come with it.</summary>
public sealed class ObjectiveRow(int mission, int number, Objective objective, Stored<bool> done)
{
    /// <summary>1, 2 or 3.</summary>
    public int Number => number;
    public Objective Objective => objective;
    public bool IsDone => done.Value;

    /// <summary>The value that was last measured against the target.</summary>
    public BigInteger Progress { get; set; }

    public int Missing => IsDone ? 0 : objective.MissingAt(Progress);
    public string TextKey => ObjectiveTexts.KeyOf(mission, number);

    /// <summary>The analytics event of its completion, such as "mission_05b".</summary>
    public string EventName => $"mission_{mission:00}{(char)('a' + number - 1)}";
}

/// <summary>The purchases counted for the objective in one of the three positions.</summary>
public sealed class RowCounters(Prefs prefs, int row)
{
    public Stored<int> NewGameLevel { get; } = prefs.Int($"Objective{row}NewGameLevel");
    public Stored<int> OperationLevel { get; } = prefs.Int($"Objective{row}OperationLevel");

    /// <summary>No objective counts these, but old saves and the cloud record carry them.</summary>
    public Stored<int> CharacterLevel { get; } = prefs.Int($"Objective{row}CharacterLevel");

    public void SetAll(int count) => NewGameLevel.Value = OperationLevel.Value = CharacterLevel.Value = count;
}
