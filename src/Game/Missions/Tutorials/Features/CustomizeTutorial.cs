using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>Explains the accessory list, and its locate buttons too if they are there already.</summary>
public sealed class CustomizeTutorial(GameManager game, TutorialGuide guide, Stored<int> bookmark)
    : TutorialScript(game, guide, bookmark)
{
    private const int RowsInView = 4;

    protected override ImmutableArray<TutorialStep> Steps =>
        [
            Read("Tutorial/customize1", Mood.Happy, "customise/row-0"),
            Read("Tutorial/customize2", Mood.Wink, NextPiece),
            .. Tutorial.EditTutorialDone.Value && !Tutorial.CustomizeLocateTutorialCompleted.Value
                ? (TutorialStep[])[CustomizeLocateTutorial.Explanation, End(FinishBoth)]
                : [End(Finish)],
        ];

    /// <summary>The row that the next level brings, unless a latecomer would have to scroll to it.</summary>
    private string? NextPiece => Level <= RowsInView ? $"customise/row-{Level - 1}" : null;
    private int Level => Game.Saved.Level.Value;

    private void Finish()
    {
        Ui.CustomizePanel.ToggleCloseButton(true);
        Ui.CustomizePanel.NotificationDone.Value = Tutorial.CustomizeTutorialCompleted.Value = true;
    }

    private void FinishBoth()
    {
        Finish();
        Ui.CustomizePanel.LocateTutorialNotificationDone.Value = Tutorial.CustomizeLocateTutorialCompleted.Value = true;
    }
}
