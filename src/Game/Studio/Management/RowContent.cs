namespace CartridgeMogul.Studio;

/// <summary>What an unlocked row of the management panel shows. Its texts are already translated.</summary>
/// <param name="Picture">Null while the picture is still on its way.</param>
/// <param name="ActionKey">The small word on the price button.</param>
/// <param name="Price">The price of the next level; null when there is none.</param>
public sealed record RowContent(
    string? Picture,
    string Title,
    string Level,
    string Benefit,
    string ActionKey,
    BigInteger? Price
)
{
    /// <summary>A few words beside the level, such as an employee's job.</summary>
    public string Subtitle { get; init; } = "";

    public string? BenefitIcon { get; init; }

    /// <summary>A bonus from the prestige store that only some rows of the list enjoy.</summary>
    public int BonusPercent { get; init; }

    /// <summary>A small padlock on the picture: the row is open, but nothing has been made of it yet.</summary>
    public bool Padlocked { get; init; }

    public bool CanEdit { get; init; }

    public StatsButtonState Stats { get; init; }
}

/// <summary>How a row offers its statistics.</summary>
public enum StatsButtonState
{
    Absent,
    Disabled,
    Ready,
    HasNews,
}
