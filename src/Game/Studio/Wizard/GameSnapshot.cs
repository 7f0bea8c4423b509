namespace CartridgeMogul.Studio;

/// <summary>A game as it was when the wizard opened. Choices are stored as they are made, so giving up means writing this back.</summary>
public sealed class GameSnapshot(GameTabData game)
{
    private readonly Action[] restorers =
    [
        Remember(game.EditableName),
        Remember(game.PlatformType),
        Remember(game.StoryType),
        Remember(game.CategoryType),
        Remember(game.GraphicType),
        Remember(game.PremadeIcon),
        Remember(game.PremadeIconSelected),
        Remember(game.BundleIconId),
        Remember(game.BundleIconSelected),
        Remember(game.BundleIconTimerActive),
    ];

    public void Restore()
    {
        foreach (var restore in restorers)
            restore();
    }

    private static Action Remember<T>(Stored<T> stored)
    {
        var value = stored.Value;
        return () => stored.Value = value;
    }
}
