namespace CartridgeMogul.Missions;

/// <summary>One link of the chain of missions.</summary>
/// <param name="SkipRows">The rows, counted from 1, of which one is drawn to be skippable by a video.</param>
/// <param name="DoublesTaps">Half of the reward's cash is traded for seconds of doubled taps.</param>
public sealed record Mission(
    ImmutableArray<Objective> Objectives,
    ImmutableArray<int> SkipRows,
    bool DoublesTaps = false
) : ICheckedRow
{
    public const int Rows = 3;

    public MissionReward Reward => DoublesTaps ? new(CashPercent: 10, DoubleTapSeconds: 10) : new(20, 0);

    public void Check(RowCheck check)
    {
        check.That(Objectives.Length == Rows, "a mission has three objectives");
        check.That(
            Objectives.DistinctBy(objective => (objective.Kind, objective.Item)).Count() == Rows,
            "one action advances only one objective"
        );
        check.That(
            SkipRows.All(row =>
                row is >= 1 and <= Rows && Objectives[row - 1].Kind is not (ObjectiveKind.Taps or ObjectiveKind.NoTaps)
            ),
            "a skip row is one of the three, and not about tapping"
        );
    }
}

/// <summary>What a mission's box holds: a share of the balance, and perhaps some seconds of doubled taps.</summary>
public readonly record struct MissionReward(int CashPercent, int DoubleTapSeconds)
{
    public MissionReward Doubled => new(2 * CashPercent, 2 * DoubleTapSeconds);
}
