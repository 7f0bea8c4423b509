namespace CartridgeMogul.Cloud;

/// <summary>A studio at a glance, for choosing between two. The amounts are as the top bar showed them.</summary>
/// <param name="LevelBar">From 0 to 100.</param>
public sealed record StudioSummary(
    int Level,
    float LevelBar,
    string Balance,
    string PerSecond,
    string PerTap,
    int PrestigeLevel
)
{
    /// <summary>How often the studio has been sold, or a dash.</summary>
    public string Prestige => PrestigeLevel > 1 ? $"{PrestigeLevel - 1}" : "-";

    public static StudioSummary Of(GameManager game)
    {
        var readouts = game.Ui.MainMenu.Readouts;
        return new(
            game.Currency.PlayerLevel,
            readouts.LevelSliderValue,
            game.Money(game.Currency.Currency),
            readouts.MpsValue,
            readouts.MpcValue,
            game.Ui.Reset.PrestigeLevel.Value
        );
    }
}
