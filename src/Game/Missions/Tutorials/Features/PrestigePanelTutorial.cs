/*
 * Walks through the goal and the reward in the prestige panel, holding the notification banner
 * from the first step until Finish lets it go.
 */
using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>Explains the prestige panel when it is first opened.</summary>
public sealed class PrestigePanelTutorial(GameManager game, TutorialGuide guide) : TutorialScript(game, guide)
{
    protected override ImmutableArray<TutorialStep> Steps =>
        [
            Read("Tutorial/prestige1", Mood.Think, "prestige/goal").Doing(() => HoldBanner(true)),
            Read("Tutorial/prestige2", Mood.Wow, "prestige/reward"),
            End(Finish),
        ];

    private void Finish()
    {
        // One chained assignment sets both flags, the panel's own and the tutorial's.
        Ui.Reset.ResetTutorialNotificationDone.Value = Tutorial.PrestigeTutorialCompleted.Value = true;
        Ui.Reset.ToggleCloseButton(true);
        HoldBanner(false);
    }
}
