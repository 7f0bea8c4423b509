/*
 * Turns a seed into a prepared player that has not been started here. The seed's remainder picks
 * the save and test mode, while a random source made from the same seed picks the locale and the
 * cloud backup. NewPlayer writes the fixture, then the twist, then the backup, and ToString names
 * the same choice for failure reports.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The save and the device that a seed starts from. Consecutive seeds go through every kind in turn.</summary>
public sealed class Habitat(int seed)
{
    private static readonly ImmutableArray<(string Name, Fixture Fixture, Action<GameManager>? Twist)> Saves =
    [
        ("an empty folder", Fixture.NewPlayer, null),
        ("tutorial-done", Fixture.TutorialDone, null),
        ("mid-game", Fixture.MidGame, null),
        ("late-game", Fixture.LateGame, null),
        ("tutorial-done with a fortune", Fixture.TutorialDone, GiveFortune),
        ("mid-game with no icon pack", Fixture.MidGame, IconErrands.ForgetPacks),
        (
            "late-game past the last mission",
            Fixture.LateGame,
            game => MissionsShare.Begin(game, game.Objectives.MissionCount + 1)
        ),
    ];

    /// <summary>
    /// English is listed twice and so gets two of seven draws.
    /// </summary>
    private static readonly ImmutableArray<string> Locales = ["en", "en", "de", "ja", "ar", "hi", "pt"];

    /// <summary>Each save, with and without test mode.</summary>
    public static int Kinds => 2 * Saves.Length;

    /// <summary>
    /// The cast keeps the remainder from going negative. With 14 kinds, seed 9 gives kind 9, which
    /// is the third save, mid-game, in test mode; seed -1 gives kind 3.
    /// </summary>
    private int Kind => (int)((uint)seed % Kinds);
    private bool TestMode => Kind >= Saves.Length;

    public Player NewPlayer()
    {
        var (_, fixture, twist) = Saves[Kind % Saves.Length];
        var random = new RandomSource(seed);
        var player = new Player(
            new()
            {
                Seed = seed,
                TestMode = TestMode,
                Locale = random.Pick(Locales),
            }
        );
        // A new player starts with nothing written.
        if (fixture != Fixture.NewPlayer)
            player.Arrange(game => Fixtures.Write(fixture, game));
        // The twist changes values that the fixture has set, so it must come second.
        if (twist is not null)
            player.Arrange(twist);
        player.Arrange(game =>
            CloudErrands.LeaveBackup(game, random.CoinToss() ? Fixture.TutorialDone : Fixture.LateGame)
        );
        return player;
    }

    public override string ToString() =>
        $"seed {seed} ({Saves[Kind % Saves.Length].Name}{(TestMode ? ", test mode" : "")})";

    /// <summary>Level after level falls due at once, and with them every feature's tutorial.</summary>
    private static void GiveFortune(GameManager game) =>
        game.Saved.Currency.Value = game.Saved.LevelCurrency.Value = new LevelTable(
            game.Data.LevelUpgradeDatas
        ).Threshold(16);
}
