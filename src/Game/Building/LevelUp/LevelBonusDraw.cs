/*
 * Picks a wheel spin or a boost for a level and keeps the drawn numbers in the preferences, which
 * start at -1, outside the range of a spin or a kind. Calling For again before the claim finds
 * those numbers and rolls nothing new. Forget has to run between one bonus and the next, or the
 * next one reuses the old draw.
 */
namespace CartridgeMogul.Building;

/// <summary>Draws a level's bonus and keeps the draw until it is claimed, so that a restart is no second chance.</summary>
public sealed class LevelBonusDraw(GameManager game) : Handler(game)
{
    /// <summary>The very first spin always gives the young studio its first million.</summary>
    private const int FirstLevel = 2;
    private const int FirstSegment = 1;

    private readonly ImmutableArray<LevelWheel> wheels = game.Content.Table(
        "level-wheels",
        StudioJson.Default.LevelWheel
    );

    public Stored<int> RandomSpinValue { get; } = game.Prefs.Int("RandomSpinValue", -1);
    public Stored<int> RandomRewardValue { get; } = game.Prefs.Int("RandomRewardValue", -1);
    public Stored<int> RandomRewardSubValue { get; } = game.Prefs.Int("RandomRewardSubValue", -1);
    public Stored<int> LastRandomRewardValue { get; } = game.Prefs.Int("LastRandomRewardValue", -1);

    public LevelBonus For(int level) =>
        wheels.FirstOrDefault(wheel => wheel.Levels.Contains(level)) is { } found
            ? new SpinBonus(found, level == FirstLevel ? FirstSegment : DrawSegment())
            : DrawBoost(BoostOdds.For(level));

    /// <summary>
    /// LastRandomRewardValue keeps its value here, so the next roll still knows which kind came
    /// before it.
    /// </summary>
    public void Forget()
    {
        RandomSpinValue.Reset();
        RandomRewardValue.Reset();
        RandomRewardSubValue.Reset();
    }

    private int DrawSegment()
    {
        // Segments count from 0: a stored 0 to 8 is kept, while -1 or 9 causes a new draw.
        if (RandomSpinValue.Value is < 0 or >= LevelWheel.Segments)
            RandomSpinValue.Value = Game.Random.Range(0, LevelWheel.Segments);
        return RandomSpinValue.Value;
    }

    private BoostBonus DrawBoost(BoostOdds odds)
    {
        if (RandomRewardValue.Value is < 1 or > BoostOdds.HighestRoll)
            RandomRewardValue.Value = odds.RollKind(Game.Random, LastRandomRewardValue.Value);
        if (!odds.IsSize(RandomRewardSubValue.Value))
            RandomRewardSubValue.Value = odds.RollSize(Game.Random);
        // This must follow the roll above, which needs the previous kind.
        LastRandomRewardValue.Value = RandomRewardValue.Value;
        return new(odds.KindOf(RandomRewardValue.Value), RandomRewardSubValue.Value);
    }
}
