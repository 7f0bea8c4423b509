namespace CartridgeMogul.League;

/// <summary>The player's profile.</summary>
public sealed class UIPlayerProfile(GameManager game) : Handler(game)
{
    public Stored<int> PlayerProfileAvatarIndex => Avatars.Choice;
    public Stored<int> PlayerProfileFrameIndex => Frames.Choice;
    public Stored<int> PlayerProfileFlagIndex { get; } = game.Prefs.Int("PlayerProfileFlagIndex", -1);
    public Stored<bool> PlayerProfileNotification { get; } = game.Prefs.Bool("PlayerProfileNotification");

    public ProfileCatalogue Avatars => Game.LeaderboardData.BotAvatarFrameHandler.UIAvatarDatas;
    public ProfileCatalogue Frames => Game.LeaderboardData.BotAvatarFrameHandler.UIFrameDatas;

    public string? IsAvatarUnlockLevel(int playerLevel) => Avatars.UnlockedAt(playerLevel);

    public string? IsFrameUnlockLevel(int playerLevel) => Frames.UnlockedAt(playerLevel);

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void CheckForNotification() { } // TODO

    public void ToggleCloseButton(bool shown) { } // TODO
}
