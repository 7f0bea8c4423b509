/*
 * Leads from the main screen into the profile panel: Begin clears the choices and holds back the
 * rest of the interface, TakeOverProfile takes over once the panel is open, and Finish releases
 * what is still held.
 */
using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>Opens the player's profile for the first time, with nothing chosen in it.</summary>
public sealed class PlayerProfileTutorial(GameManager game, TutorialGuide guide) : TutorialScript(game, guide)
{
    private const int NotChosen = -1;

    protected override ImmutableArray<TutorialStep> Steps =>
        [
            Read("Tutorial/profile1", Mood.Wink).Doing(Begin),
            Press("Tutorial/profile2", "main/profile"),
            Read("Tutorial/profile3", Mood.Happy, "profile/avatars").AndAlso("profile/frames").Doing(TakeOverProfile),
            End(Finish),
        ];

    private UIPlayerProfile Profile => Ui.PlayerProfile;

    private void Begin()
    {
        Profile.PlayerProfileAvatarIndex.Value = NotChosen;
        Profile.PlayerProfileFrameIndex.Value = NotChosen;
        Profile.PlayerProfileFlagIndex.Value = NotChosen;
        HoldBannerAndUnlocks(true);
        // Ended by LeaveMainScreen in TakeOverProfile, when the profile itself is open.
        CountAsPanel(true);
    }

    private void TakeOverProfile()
    {
        // The close button stays off until Finish, so the player cannot close the panel between
        // the steps.
        Profile.ToggleCloseButton(false);
        LeaveMainScreen();
    }

    private void Finish()
    {
        Tutorial.PlayerProfileTutorialCompleted.Value = true;
        HoldBannerAndUnlocks(false);
        Profile.ToggleCloseButton(true);
    }
}
