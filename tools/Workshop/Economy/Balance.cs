namespace CartridgeMogul.Workshop;

/// <summary>
/// Every knob of the economy. The missions say which rows a studio of a given wealth is buying, so the price curves
/// follow them and should rarely move; to make the game faster or slower, turn <see cref="PaybackSeconds"/>.
/// </summary>
public static class Balance
{
    public const int Rows = 39;
    public const int EmployeeLevels = 3;
    public const int PlayerLevels = 61;

    /// <summary>An employee pays back as fast as a game for a player who keeps up this many taps a second.</summary>
    public const double TapsPerSecond = 6;

    /// <summary>What the first level of an operation adds for each unit of its listed price.</summary>
    public const double RatePerPrice = 1;
    public const double CapacityPerPrice = 1.5;

    /// <summary>What launching a game costs, by row.</summary>
    public static Curve GamePrice { get; } =
        new(
            (0, 100),
            (2, 4e3),
            (5, 2.5e5),
            (12, 5e10),
            (16, 1e16),
            (20, 3e20),
            (24, 2e24),
            (33, 1e37),
            (36, 1e43),
            (38, 5e44)
        );

    /// <summary>What hiring costs, by row. An employee's later levels lie on the way to the next hire.</summary>
    public static Curve HirePrice { get; } =
        new(
            (0, 60),
            (1, 2e3),
            (2, 1e5),
            (5, 2e8),
            (9, 1e13),
            (12, 2e17),
            (14, 2e20),
            (18, 2e24),
            (21, 1e26),
            (26, 1e32),
            (32, 2e37),
            (35, 1e43),
            (39, 5e45)
        );

    /// <summary>What the first level of an operation costs, by row.</summary>
    public static Curve OperationPrice { get; } =
        new(
            (0, 200),
            (3, 1e4),
            (8, 2e7),
            (11, 5e9),
            (16, 2e15),
            (19, 5e17),
            (25, 4e24),
            (27, 1e27),
            (29, 3e29),
            (33, 4e36),
            (36, 5e42),
            (38, 2e44)
        );

    /// <summary>
    /// How long a purchase takes to earn its price back, by the price's number of zeros. It dips where one mission
    /// asks for a thousand times more than the one before.
    /// </summary>
    public static Curve PaybackSeconds { get; } =
        new(
            (2, 50),
            (6, 120),
            (10, 350),
            (13, 400),
            (16, 650),
            (20, 1000),
            (22, 850),
            (24, 1400),
            (26, 1500),
            (28, 700),
            (31, 800),
            (33, 1100),
            (36, 1000),
            (38, 400),
            (41, 420),
            (43, 850),
            (46, 1300)
        );

    /// <summary>The earnings at which a player level is reached. Furniture should arrive after the storey it stands on.</summary>
    public static Curve LevelEarnings { get; } =
        new((2, 1e4), (3, 4e5), (4, 4e6), (6, 6e7), (12, 3e10), (18, 1e16), (61, 2e46));

    /// <summary>Each tier's window reaches to the start of the next. Together their keys buy the whole prestige store.</summary>
    public static ImmutableArray<(double Start, int Keys, int MultiplierTenths)> PrestigeTiers { get; } =
    [
        (2e7, 5, 15),
        (1e10, 10, 15),
        (1e13, 15, 15),
        (1e17, 20, 16),
        (1e20, 25, 17),
        (1e24, 30, 18),
        (1e27, 35, 19),
        (1e31, 40, 20),
        (1e34, 50, 22),
        (1e38, 55, 24),
        (1e41, 60, 26),
        (1e44, 65, 30),
    ];
}
