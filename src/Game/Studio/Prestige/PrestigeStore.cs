namespace CartridgeMogul.Studio;

/// <summary>Turns gold keys into bonuses that outlast every reset.</summary>
public sealed class PrestigeStore(GameManager game) : Handler(game)
{
    public ImmutableArray<Stored<int>> ItemLevels { get; } =
    [.. Enumerable.Range(0, 7).Select(item => game.Prefs.Int($"PrestigeStoreItem{item}Level"))];

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void ToggleCloseButton(bool shown) { } // TODO

    public void ResetScroller() { } // TODO

    public void UpdateOldUserData() { } // TODO
}
