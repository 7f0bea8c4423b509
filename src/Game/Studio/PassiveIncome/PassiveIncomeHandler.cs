namespace CartridgeMogul.Studio;

/// <summary>The panel in which the passive income is watched and collected.</summary>
public sealed class PassiveIncomeHandler(GameManager game) : Handler(game)
{
    public Stored<bool> WatchedAdPassiveIncome { get; } = game.Prefs.Bool("WatchedAdPassiveIncome");

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void CheckForStartPassiveIncomeFull() { } // TODO

    public void OnAdSuccessful() { } // TODO
}
