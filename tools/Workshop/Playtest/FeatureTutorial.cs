/*
 * Lists the feature tutorials that can be brought back, with what each needs before it shows.
 * Forget resets the game's state for one, and WalkUpTo then clicks through to the feature.
 */
namespace CartridgeMogul.Workshop;

/// <summary>How a mid-game player comes to see a feature's tutorial: its flag is cleared, and these buttons are clicked.</summary>
public sealed record FeatureTutorial(string Name, Func<TutorialHandler, Stored<bool>> Done, params string[] Way)
{
    /// <summary>
    /// Each entry picks its flag from the handler it is given and holds no game itself, so this one
    /// list serves any game.
    /// </summary>
    public static readonly ImmutableArray<FeatureTutorial> All =
    [
        new("market", tutorial => tutorial.BlackMarketTutorialCompleted)
        {
            Also = game => game.Ui.MainMenu.BlackMarketNotification.Value = false,
        },
        new("accessories", tutorial => tutorial.CustomizeTutorialCompleted, "main/customise"),
        new("locate", tutorial => tutorial.CustomizeLocateTutorialCompleted, "main/customise"),
        new("prestige-store", tutorial => tutorial.PrestigeStoreCompleted)
        {
            Also = game => game.Ui.Reset.PrestigeLevel.Value = 2,
        },
        new("statistics", tutorial => tutorial.GameStatsTutorialDone, "main/manage", "games/stats-0"),
        new("layout", tutorial => tutorial.EditTutorialDone),
        new("layout-reset", tutorial => tutorial.EditResetTutorialDone, "main/layout"),
        new("prestige", tutorial => tutorial.PrestigeTutorialCompleted, "main/prestige")
        {
            Also = game => game.Ui.Reset.PrestigeLevel.Value = 1,
        },
        new("league", tutorial => tutorial.GlobalLeaderboardTutorialCompleted),
        new("profile", tutorial => tutorial.PlayerProfileTutorialCompleted),
    ];

    /// <summary>
    /// State to set besides the flag, such as prestige level 2 for the store but 1 for prestige
    /// itself. It is null where the flag is enough.
    /// </summary>
    private Action<GameManager>? Also { get; init; }

    public void Forget(GameManager game)
    {
        Done(game.Tutorial).Value = false;
        Also?.Invoke(game);
    }

    /// <summary>
    /// The order of Way matters: statistics opens main/manage before it clicks games/stats-0. An
    /// empty Way clicks nothing and leaves the player in place.
    /// </summary>
    public void WalkUpTo(Player player)
    {
        foreach (var button in Way)
            player.ClickWhenReady(button);
    }
}
