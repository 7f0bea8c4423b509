/*
 * Works out the player level from the stored level, the level earnings and the highest claimed
 * reward, and keeps the level readouts in step. OnInitialise has to run before Evaluate, because
 * it checks the stored level and sets the two markers that hold back repeated sounds and needless
 * offers. Evaluate then climbs, shows, announces and, when nothing is in the way, opens the reward
 * panel.
 */
namespace CartridgeMogul.Core;

/// <summary>Turns level earnings into the player level, and offers each level's reward when the main screen is free.</summary>
public sealed class PlayerLevelHandler(GameManager game) : Handler(game)
{
    /// <summary>
    /// LevelTable adds a row for each level up to the one asked for, so a damaged, huge level would
    /// make it grow enormously.
    /// </summary>
    private const int HighestCredibleLevel = 10_000;

    private readonly LevelTable table = new(game.Data.LevelUpgradeDatas);
    private readonly SavedPlayerData saved = game.Saved;
    private int lastAnnounced;
    private int lastHandled;

    public int Current { get; private set; } = 1;

    public void OnInitialise()
    {
        if (saved.Level.Value is < 1 or > HighestCredibleLevel)
        {
            Game.Prefs.ReportUnreadable(saved.Level.Key, saved.Level.Value);
            saved.Level.Reset();
        }
        Current = lastAnnounced = saved.Level.Value;
        lastHandled = saved.LevelAfterCustomize.Value;
        Show(percent: 0);
    }

    public void Evaluate(BigInteger earnings)
    {
        var claimed = saved.ThreeTabCustomizeAnimation.Value;
        // With level 1 and reward 1 claimed, earnings enough for level 5 still give only 2,
        // because the climb stops once the level passes the claimed one.
        Current = table.Climb(saved.Level.Value, claimed, earnings);
        Show(percent: table.Percent(Current, earnings));
        if (Current != lastAnnounced)
            Play(AudioClipType.LevelUp);
        lastAnnounced = Current;

        if (!Game.Ui.Loading.LoadingDone || Current == lastHandled || Game.Currency.BlackMarketTutorialActive)
            return;
        saved.Level.Value = Current;

        // Under the first-time tutorial's shade nobody could claim the reward, and an ad would hide it.
        if (
            Game.Ui.AnyPanelOpen
            || Game.SomeOverlayActive
            || claimed >= Current
            || !Game.Tutorial.TutorialCompleted.Value
        )
            return;
        // The claimed level is below Current here, so the early return above does not stop the
        // next call, and an unclaimed reward can be offered again.
        lastHandled = claimed;
        Game.Ui.MainMenu.OnExitAnimation();
        Game.Ui.CustomizeClaimTwo.OnEnterAnimation(claimed);
    }

    public void Reset()
    {
        // The highest claimed level stays, so levels climbed again after a reset offer no second
        // reward.
        Current = lastAnnounced = lastHandled = 1;
        saved.Level.Reset();
        saved.LevelAfterCustomize.Reset();
        Show(percent: 0);
    }

    private void Show(int percent)
    {
        Game.Ui.MainMenu.Readouts.UpdateLevelTextElement(Current);
        Game.Ui.MainMenu.Readouts.UpdateLevelSliderElement(percent);
    }
}
