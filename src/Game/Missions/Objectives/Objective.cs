namespace CartridgeMogul.Missions;

/// <summary>What an objective measures. Upgrades count the levels bought since the mission began.</summary>
public enum ObjectiveKind
{
    GameLevel,
    GameUpgrades,
    OperationBought,
    OperationUpgrades,
    EmployeeLevel,
    Taps,
    NoTaps,
    Balance,
    OneCollection,
    CollectionsTotal,
    RatePerHour,
    Capacity,
    Video,
    Feedback,
}

/// <summary>The page on which an objective can be worked on.</summary>
public enum EObjectiveType
{
    None,
    NewGame,
    Character,
    Operation,
    PassiveIncome,
    Feedback,
    WatchAdReward,
}

/// <summary>One of the three things that a mission asks for.</summary>
/// <param name="Item">The game, employee or operation that it is about, if any.</param>
/// <param name="Count">The level, or the number of purchases, taps or idle seconds.</param>
/// <param name="Seconds">The time in which the taps must fall.</param>
/// <param name="Amount">The target of an objective about money.</param>
public sealed record Objective(
    ObjectiveKind Kind,
    int Item = Objective.NoItem,
    int Count = 1,
    int Seconds = 0,
    BigInteger Amount = default
)
{
    public const int NoItem = ThreeTabHandler.ListTop;

    public bool IsAboutMoney => !Amount.IsZero;
    public BigInteger Target => IsAboutMoney ? Amount : Count;

    /// <summary>Money is shown on a scale of 0 to 100.</summary>
    public int BarMaximum => IsAboutMoney ? 100 : Count;

    public EObjectiveType Page =>
        Kind switch
        {
            ObjectiveKind.GameLevel or ObjectiveKind.GameUpgrades => EObjectiveType.NewGame,
            ObjectiveKind.EmployeeLevel => EObjectiveType.Character,
            ObjectiveKind.OperationBought or ObjectiveKind.OperationUpgrades => EObjectiveType.Operation,
            ObjectiveKind.RatePerHour or ObjectiveKind.Capacity => EObjectiveType.Operation,
            ObjectiveKind.OneCollection or ObjectiveKind.CollectionsTotal => EObjectiveType.PassiveIncome,
            ObjectiveKind.Video => EObjectiveType.WatchAdReward,
            ObjectiveKind.Feedback => EObjectiveType.Feedback,
            _ => EObjectiveType.None,
        };

    /// <summary>What the bar still shows. It reaches 0 only at the target itself.</summary>
    public int MissingAt(BigInteger progress) =>
        BarMaximum - (int)(BigInteger.Clamp(progress, 0, Target) * BarMaximum / Target);
}
