/*
 * Leads from the main screen into the league and points at the global list. After the press, a
 * pause holds the script while the table moves, and RankShown is the step that follows it. Begin
 * and OpenLeague hold the banner, the unlocks and the close button, which Finish releases.
 */
using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>Opens the league for the first time.</summary>
public sealed class LeaderboardTutorial(GameManager game, TutorialGuide guide) : TutorialScript(game, guide)
{
    /// <summary>The table has glided to the player's own row.</summary>
    public const int RankShown = 3;

    protected override ImmutableArray<TutorialStep> Steps =>
        [
            Read("Tutorial/league1", Mood.Wow).Doing(Begin),
            Press("Tutorial/league2", "main/league"),
            Pause.Doing(OpenLeague),
            Read("Tutorial/league3", Mood.Point, "league/global-list"),
            End(Finish),
        ];

    private void Begin()
    {
        HoldBannerAndUnlocks(true);
        CountAsPanel(true);
        Ui.Leaderboard.ToggleGlobalRankNotification(false);
    }

    private void OpenLeague()
    {
        Play(AudioClipType.ButtonSound);
        Ui.Leaderboard.OnEnterAnimation();
        // Keeps the player from leaving halfway; Finish brings the button back.
        Ui.Leaderboard.ToggleCloseButton(false);
        LeaveMainScreen();
    }

    private void Finish()
    {
        Tutorial.GlobalLeaderboardTutorialCompleted.Value = true;
        HoldBannerAndUnlocks(false);
        Ui.Leaderboard.ToggleCloseButton(true);
    }
}
