namespace CartridgeMogul.Core;

/// <summary>
/// A feature of the game. All handlers are constructed before any is initialised, so a constructor may build its
/// view, declare stored values and load tables, but must leave its neighbours alone.
/// </summary>
public abstract class Handler(GameManager game)
{
    protected GameManager Game { get; } = game;
}
