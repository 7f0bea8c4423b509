/*
 * Explains the reset button in two steps, opening the reset panel between them. The editor is
 * locked at the start and unlocked at the end by the same method, which takes its direction from
 * IsRunning.
 */
using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>Shows how a storey is put back as it was designed.</summary>
public sealed class LayoutResetTutorial(GameManager game, TutorialGuide guide) : TutorialScript(game, guide)
{
    protected override int FirstStep => 1;

    protected override ImmutableArray<TutorialStep> Steps =>
        [
            Read("Tutorial/editResetLayout1", Mood.Point, "layout/reset").Doing(LockEditorWhileRunning),
            Read("Tutorial/editResetLayout2", Mood.Wink, $"layout-reset/floor-{Game.Camera.FloorIndex}")
                .Doing(Ui.EditLayout.OnClickResetButton)
                .Sending("tutorial_reset_edit_layout_01"),
            End(Finish).Sending("tutorial_reset_edit_layout_02"),
        ];

    private void Finish()
    {
        Tutorial.EditResetTutorialDone.Value = true;
        Ui.MainMenu.ToggleEditLayoutNotification(false);
        LockEditorWhileRunning();
    }

    /// <summary>
    /// Finish relies on IsRunning being false by the time it calls this; while it is true, the
    /// reset and back buttons and the camera scroll stay off.
    /// </summary>
    private void LockEditorWhileRunning()
    {
        Ui.EditLayout.OnTutorialStateChange();
        Ui.EditLayout.ToggleResetBackButton(!IsRunning);
        Game.Camera.EditLayoutScrollActive = !IsRunning;
    }
}
