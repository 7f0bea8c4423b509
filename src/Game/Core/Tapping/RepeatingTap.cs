namespace CartridgeMogul.Core;

/// <summary>Taps ten times a second, for a held button or for the auto-clicker. It taps once as soon as it is started.</summary>
public sealed class RepeatingTap(GameManager game, Action? afterEach = null) : Handler(game)
{
    private const float ClickDelay = 0.1f;
    private const int EdgeKeptClear = 100;

    // The lifts, with each storey's number over its door, stand at the right; the amounts rise clear of them.
    private const int LiftsKeptClear = 200;

    private readonly Routine steps = new(game.Stage);

    public bool IsRunning => steps.IsRunning;

    public void Start() => steps.Start(Steps());

    public void Stop() => steps.Stop();

    private IEnumerator<Wait> Steps()
    {
        var menu = Game.Ui.MainMenu;
        while (true)
        {
            menu.OnClickButtonPerClick();
            Game.Objectives.AutoClickUpdate();
            if (
                !menu.GlobalBlackMarketTutorialActive
                && !menu.GlobalPrestigeStoreTutorialActive
                && !menu.GlobalUnlockInProcess
            )
            {
                var x = Game.Stage.Random.Range(EdgeKeptClear, (int)Stage.Width - LiftsKeptClear);
                Game.ObjectPoolerCanvas.SpawnFromPool(ObjectPoolerCanvas.FloatingAmount, new(x, Stage.Height / 2));
                Game.Audio.PlayClickSfx();
            }
            afterEach?.Invoke();
            yield return Wait.Seconds(ClickDelay);
        }
    }
}
