using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>Explains the locate buttons to a player who met the accessory list before it had them.</summary>
public sealed class CustomizeLocateTutorial(GameManager game, TutorialGuide guide) : TutorialScript(game, guide)
{
    public static TutorialStep Explanation => Read("Tutorial/customizeLocate", Mood.Point, "customise/locate-0");

    protected override ImmutableArray<TutorialStep> Steps => [Explanation, End(Finish)];

    private void Finish()
    {
        var list = Ui.CustomizePanel;
        list.ToggleCloseButton(true);
        list.NotificationDone.Value = list.LocateTutorialNotificationDone.Value = true;
        Tutorial.CustomizeLocateTutorialCompleted.Value = true;
    }
}
