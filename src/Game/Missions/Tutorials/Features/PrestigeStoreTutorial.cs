/*
 * Leads from the main screen's button into the prestige store: Begin marks the tutorial active and
 * counts it as a panel, OpenStore swaps the main screen for the store, and Finish records the
 * completion and frees the close button.
 */
using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>After the first prestige reset, shows where its keys are spent.</summary>
public sealed class PrestigeStoreTutorial(GameManager game, TutorialGuide guide) : TutorialScript(game, guide)
{
    protected override ImmutableArray<TutorialStep> Steps =>
        [
            Press("Tutorial/prestigeStore1", "main/prestige-store").Doing(Begin),
            Read("Tutorial/prestigeStore2", Mood.Wow, "prestige-store/purse").Doing(OpenStore),
            Read("Tutorial/prestigeStore3", Mood.Wink, "prestige-store/row-0"),
            End(Finish),
        ];

    private void Begin()
    {
        Ui.MainMenu.GlobalPrestigeStoreTutorialActive = true;
        CountAsPanel(true);
    }

    private void OpenStore()
    {
        Ui.PrestigeStore.OnEnterAnimation();
        Ui.PrestigeStore.ToggleCloseButton(false);
        // Follows the store's entry, so the tutorial stops counting as a panel only once the store
        // is opening.
        LeaveMainScreen();
    }

    private void Finish()
    {
        Tutorial.PrestigeStoreCompleted.Value = true;
        Ui.MainMenu.GlobalPrestigeStoreTutorialActive = false;
        Ui.PrestigeStore.ToggleCloseButton(true);
    }
}
