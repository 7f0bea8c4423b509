/*
 * Guides the player through the statistics page, with one press on the reviews button in the
 * middle. The first step takes away the close button and holds the banner; the end step gives both
 * back and records the tutorial as done.
 */
using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>Walks through a game's statistics and reviews when they are first opened.</summary>
public sealed class GameStatsTutorial(GameManager game, TutorialGuide guide) : TutorialScript(game, guide)
{
    protected override int FirstStep => 1;

    protected override ImmutableArray<TutorialStep> Steps =>
        [
            Read("Tutorial/gameStats1", Mood.Happy).Doing(() => Hush(true)),
            Read("Tutorial/gameStats2", Mood.Point, "statistics/choices"),
            Read("Tutorial/gameStats3", Mood.Think, "statistics/figures"),
            Press("Tutorial/gameStats4", "statistics/reviews"),
            Read("Tutorial/gameStats5", Mood.Wow, "statistics/review-0"),
            Read("Tutorial/gameStats6", Mood.Wink, "statistics/like-0").AndAlso("statistics/dislike-0"),
            End(Finish),
        ];

    private void Finish()
    {
        Hush(false);
        Tutorial.GameStatsTutorialDone.Value = true;
    }

    /// <summary>
    /// Calls must come in pairs: any new way to end the script has to pass false, or the statistics
    /// stay without their close button.
    /// </summary>
    private void Hush(bool hushed)
    {
        Ui.ThreeTab.GameTab.ToggleStatsCloseButton(!hushed);
        HoldBanner(hushed);
    }
}
