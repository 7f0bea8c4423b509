namespace CartridgeMogul.Core;

/// <summary>
/// A feature of the game. All handlers are constructed before any is initialised, so a constructor may build its
/// view, declare stored values and load tables, but must leave its neighbours alone. A handler that is
/// <see cref="IUpdatable"/> or <see cref="IFixedUpdatable"/> is called for the life of the scene.
/// </summary>
public abstract class Handler
{
    protected Handler(GameManager game)
    {
        Game = game;
        game.Stage.Loop.SetRunning(this, true);
    }

    protected GameManager Game { get; }

    protected void Play(AudioClipType sound) => Game.Audio.PlaySfx(sound);

    /// <summary>Wires a button that makes the usual sound.</summary>
    protected void OnClick(Button button, Action action)
    {
        button.Clicked += () => Play(AudioClipType.ButtonSound);
        button.Clicked += action;
    }
}
