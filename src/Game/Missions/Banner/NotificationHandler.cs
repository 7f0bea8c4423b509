/*
 * Completing an objective fills its line in the hidden banner and starts a routine that waits for
 * a free moment, shows the filled lines for three seconds and empties them. The view itself thus
 * holds what is still unannounced. At the end control may return to ObjectiveManager, which looks
 * for a reward.
 */
namespace CartridgeMogul.Missions;

/// <summary>Announces completed objectives. Those that are completed while it has to wait are announced together.</summary>
public sealed class NotificationHandler(GameManager game) : Handler(game)
{
    private const float SecondsOnShow = 3;

    private static readonly ImmutableArray<string> Numerals = ["(i)", "(ii)", "(iii)"];

    private readonly BannerView view = game.Mount(new BannerView());
    private readonly Routine announcement = new(game.Stage);

    /// <summary>Set by whatever must not be interrupted.</summary>
    public bool OnHoldNotification { get; set; }

    public void MissionComplete(ObjectiveRow row)
    {
        var mission = Game.Objectives.CurrentMission.Value;
        // Hiding leaves the lines active, so objectives that are still waiting appear together
        // with this one.
        view.Hide();
        view.ShowLine(
            row.Number,
            title: Game.Stage.Texts.Format("Missions/objectiveComplete", mission, Numerals[row.Number - 1]),
            description: ObjectiveTexts.Display(Game, Game.Translate(row.TextKey))
        );
        announcement.Start(Announce());
    }

    private IEnumerator<Wait> Announce()
    {
        yield return Wait.Until(() => !OnHoldNotification && !Game.Ui.MainMenu.MissionCooldown.IsActive);
        view.Place(Game.Ui.AnyPanelOpen, Game.AdsRemoved ? 0 : Game.Ads.BannerHeight);
        view.Show();
        Play(AudioClipType.MissionNotification);
        yield return Wait.Seconds(SecondsOnShow);
        view.Clear();
        // With a panel open the check is left out; ObjectComplete makes it when the missions panel
        // is active.
        if (!Game.Ui.AnyPanelOpen)
            Game.Objectives.CheckForReward();
    }
}
