namespace CartridgeMogul.Workshop;

/// <summary>The saves that tests, pictures and scripts start from. In none is anything about to interrupt.</summary>
public enum Fixture
{
    /// <summary>An empty data folder.</summary>
    NewPlayer,

    /// <summary>Level 1: the founder hired, the first game made, and the first-time tutorial over.</summary>
    TutorialDone,

    /// <summary>Level 15: 14 games, 10 employees and 12 operations, a few minutes of income in hand, and every tutorial seen.</summary>
    MidGame,

    /// <summary>Level 60: everything built, hired and owned.</summary>
    LateGame,
}
