/*
 * Checks the player's profile: choices of avatar, frame and flag outlast a restart, unknown
 * choices fall back to defaults, and the dot for a new avatar goes out in two steps. Most tests
 * click through the panel and then compare `Look`, the combined result of the three choices.
 */
namespace CartridgeMogul.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void ChoicesAreWornAfterARestartAndLockedOnesCannotBeMade()
    {
        using var player = Player.Playing(Fixture.MidGame);
        foreach (var button in (string[])["main/profile", "profile/avatar-2", "profile/frames", "profile/frame-1"])
            player.Click(button);
        Assert.False(player.CanClick("profile/frame-5"));
        player.Click("profile/flag");
        player.Click("profile-flags/flag-10");
        player.Restart();
        // The numbers in the button names count from 0, so `avatar-2` is the picture `common-3`.
        Assert.Equal(new("people/avatars/common-3", "frames/cable", "flags/japan"), player.Game.Ui.PlayerProfile.Look);
    }

    [Fact]
    public void ChoicesThatDoNotExistShowTheDefaults()
    {
        using var player = Player.Playing(Fixture.MidGame);
        var profile = player.Game.Ui.PlayerProfile;
        // One index beyond the end for all three. The portrait then comes from the founder
        // selection, and the frame is simply absent.
        profile.PlayerProfileAvatarIndex.Value =
            profile.PlayerProfileFrameIndex.Value =
            profile.PlayerProfileFlagIndex.Value =
                99;
        player.Click("main/profile");
        Assert.Equal(new(player.Game.Ui.FounderSelection.Portrait, null, "flags/default"), profile.Look);
    }

    [Fact]
    public void ANewAvatarKeepsItsDotUntilItIsWorn()
    {
        using var player = Player.Playing(
            Fixture.MidGame,
            game => game.Ui.PlayerProfile.Avatars.ShowNotification[4].Reset()
        );
        player.Game.Ui.PlayerProfile.CheckForNotification();
        player.Restart();
        Assert.True(player.Sees("main/profile-badge"));
        player.Click("main/profile");
        // Opening the profile puts out the dot on the main screen, but the one on the avatars tab
        // stays until the new avatar is worn.
        Assert.Equal((false, true), (player.Sees("main/profile-badge"), player.Sees("profile/avatars-dot")));
        player.Click("profile/avatar-4");
        Assert.False(player.Sees("profile/avatars-dot"));
    }

    [Fact]
    public void NoLevelUpUnlocksTwoThings()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var profile = player.Game.Ui.PlayerProfile;
        // Avatars and frames are checked together, since both unlock by the same player level.
        // Levels up to 1 are left out because things available from the start may share them.
        Assert.Distinct(
            profile
                .Avatars.Entries.Concat(profile.Frames.Entries)
                .Select(entry => entry.UnlockLevel)
                .Where(level => level > 1)
        );
    }
}
