namespace CartridgeMogul.Platform;

/// <summary>What happens to the program, for the features of one scene to listen to.</summary>
public sealed class Lifecycle
{
    public event Action? FocusLost;

    /// <summary>The window was minimised, or is about to close. No frame runs until <see cref="Resumed"/>.</summary>
    public event Action? Paused;
    public event Action? Resumed;
    public event Action? Quitting;

    /// <summary>The save is about to be committed: store whatever is held only in memory.</summary>
    public event Action? Saving;

    /// <summary>The save has just been committed.</summary>
    public event Action? Saved;

    internal void RaiseFocusLost() => FocusLost?.Invoke();

    internal void RaisePause(bool paused) => (paused ? Paused : Resumed)?.Invoke();

    internal void RaiseQuitting() => Quitting?.Invoke();

    internal void RaiseSaving() => Saving?.Invoke();

    internal void RaiseSaved() => Saved?.Invoke();
}
